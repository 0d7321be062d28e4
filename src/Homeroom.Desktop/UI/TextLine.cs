namespace Homeroom.Desktop.UI;

/// <summary>One laid-out line of a label and its width in pixels.</summary>
internal readonly record struct TextLine(string Text, float Width);
