using System.Numerics;

namespace Homeroom.Engine.UI;

/// <summary>
/// What is drawn over the UI from outside it (a banner ad): the parts of the window it covers.
/// Cards that fit themselves (<see cref="UiElement.FitInside"/>) keep clear of them at every size.
/// </summary>
public interface IUiObstructions
{
    /// <summary>Adds to <paramref name="into"/> the rectangles, in window pixels, covered in a window of this size now.</summary>
    void AddCovered(Vector2 screenSize, List<UiRect> into);
}
