namespace Homeroom.Desktop.Tests;

/// <summary>The desktop tests share the one window and run one after another.</summary>
[CollectionDefinition("Desktop")]
public sealed class DesktopCollection : ICollectionFixture<WindowFixture>
{
}
