namespace Homeroom.Engine.Services;

/// <summary>Opens an address in the user's browser. The desktop passes it as a single argument, never through a shell.</summary>
public interface IUrlOpener
{
    void Open(Uri address);
}
