using Homeroom.Engine.Audio;
using Homeroom.Engine.Core;
using Homeroom.Engine.UI;

namespace Homeroom.Desktop.Fixture;

/// <summary>Counts the fixture button's clicks, shows the count and plays a pop.</summary>
internal sealed class FixtureCounter : Behaviour
{
    public int Clicks { get; private set; }

    public Label? Label { get; set; }

    public AudioSource? Source { get; set; }

    public AudioClip? Pop { get; set; }

    public void Count()
    {
        Clicks++;
        Label?.Text = $"Clicks: {Clicks}";
        Source?.PlayOneShot(Pop);
        Log.Info($"Fixture button clicked ({Clicks})");
    }
}
