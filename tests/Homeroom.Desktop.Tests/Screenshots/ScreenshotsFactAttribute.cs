namespace Homeroom.Desktop.Tests.Screenshots;

/// <summary>A test that runs only when asked for pictures (tools/screenshots.sh sets the folder), skipped otherwise.</summary>
public sealed class ScreenshotsFactAttribute : FactAttribute
{
    public ScreenshotsFactAttribute()
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable(ScreenshotTour.FolderVariable)))
        {
            Skip = $"Makes the pictures in docs/screenshots/: run tools/screenshots.sh (or set {ScreenshotTour.FolderVariable}).";
        }
    }
}
