namespace Homeroom.Platform.Ads;

/// <summary>What an ad is loaded with. The game only ever sends an empty one.</summary>
public sealed class AdRequest
{
    private AdRequest()
    {
    }

    /// <summary>Builds requests; with nothing added the request is valid for any unit.</summary>
    public sealed class Builder
    {
        public AdRequest Build() => new();
    }
}
