namespace Homeroom.Engine.Services;

/// <summary>Assets loaded by name and type, as the game's content registers them.</summary>
public sealed class ResourceLibrary
{
    private readonly Dictionary<string, object> assets = new(StringComparer.Ordinal);

    public void Add(string name, object asset) => assets[name] = asset;

    /// <summary>The asset of that name if it is of type T, else null.</summary>
    public T? Load<T>(string name) where T : class =>
        assets.TryGetValue(name, out var a) ? a as T : null;
}
