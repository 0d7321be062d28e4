namespace AdsManager_Vexmoor;

/// <summary>The build's store data, kept among the game's resources under "StoreData".</summary>
public sealed class StoreData
{
    /// <summary>The keystore alias the build was signed with.</summary>
    public string keystoreAlias = "";
}
