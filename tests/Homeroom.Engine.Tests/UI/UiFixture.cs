/*
 * Gives each UI test its own world, and records button events as text such as "Over.Pressed" in
 * one shared list. The list keeps the order in which events fire across all buttons, so one
 * comparison checks which events came, in what order, and that no others did. Disposing the
 * fixture disposes the host.
 */
using System.Numerics;
using Homeroom.Engine.Core;
using Homeroom.Engine.Hosting;
using Homeroom.Engine.UI;

namespace Homeroom.Engine.Tests.UI;

/// <summary>A host with one canvas, and helpers that put buttons on it and count their events.</summary>
internal sealed class UiFixture : IDisposable
{
    public UiFixture()
    {
        Host = new HeadlessHost();
        CanvasObject = new GameObject(Host.World, "Canvas");
        Canvas = CanvasObject.AddComponent<Canvas>();
    }

    public HeadlessHost Host { get; }

    public GameObject CanvasObject { get; }

    public Canvas Canvas { get; }

    public List<string> Events { get; } = new();

    public Button AddButton(string name, Vector2 center, Vector2 size, GameObject? parent = null)
    {
        // Without a parent the button goes directly on the canvas; with one, its centre is
        // measured from that parent's corner.
        var obj = (parent ?? CanvasObject).CreateChild(name);
        var button = obj.AddComponent<Button>();
        button.Place(Vector2.Zero, center, size, new Vector2(0.5f, 0.5f));
        button.Click += () => Events.Add(name + ".Click");
        button.Pressed += () => Events.Add(name + ".Pressed");
        button.Released += () => Events.Add(name + ".Released");
        return button;
    }

    public void Dispose() => Host.Dispose();
}
