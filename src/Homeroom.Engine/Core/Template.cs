namespace Homeroom.Engine.Core;

/// <summary>
/// A template (prefab): a builder that fills a fresh root object with its children and
/// components. <see cref="World.Instantiate(Template, System.Numerics.Vector3, System.Numerics.Quaternion, Transform?)"/>
/// runs it and brings the copy to life once it is complete.
/// </summary>
public sealed class Template(string name, Action<GameObject> build)
{
    public string Name { get; } = name;

    internal void Build(GameObject root) => build(root);
}
