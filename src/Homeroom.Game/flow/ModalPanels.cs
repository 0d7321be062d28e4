using Homeroom.Engine.Core;
using Homeroom.Engine.UI;

namespace Homeroom.Game.Flow;

/// <summary>
/// One modal panel at a time on the level screen. Of the panels that are up, the first in
/// <see cref="Order"/> is drawn on top; a dim lies over everything under it (the other panels, the
/// countdown, the mini-games' labels), so their text does not show through and, since the dim takes
/// the pointer, neither their buttons nor those buttons' keys can be reached. The other modal panels
/// that are up are not drawn at all while one lies over them (the pause card over "Well done!"
/// would show the words of both); they come back whole when it goes. Only a talk on its own
/// leaves the scene undimmed: the talk is the scene. The flash stays over everything, and the
/// pause button over the panels of a level still being played (the instructions, the talk, the
/// pause card itself); under the settings and the end panels it lies under the dim like the rest,
/// so nothing pauses a finished level.
/// </summary>
public sealed class ModalPanels : Behaviour
{
    /// <summary>The level screen's modal panels, the one shown on top first.</summary>
    public List<GameObject> Order = new();

    /// <summary>The panel that may stand alone over a clear scene (the talk).</summary>
    public GameObject? Undimmed;

    public GameObject? Dim;

    /// <summary>Drawn over the modal panel too (the white flash).</summary>
    public List<GameObject> AlwaysOnTop = new();

    /// <summary>
    /// Kept over the modal panel unless the top is one of <see cref="CoveredBy"/> (the pause button:
    /// Escape pauses over the instructions and the talk, and a second Escape on the pause panel is
    /// the pause button's).
    /// </summary>
    public GameObject? OverPanels;

    /// <summary>The panels <see cref="OverPanels"/> stays under: the settings, and the end panels (a finished level does not pause).</summary>
    public List<GameObject> CoveredBy = new();

    private GameObject? arranged;

    /// <summary>The modal panel on top this frame, if any is up.</summary>
    public GameObject? Top { get; private set; }

    protected override void LateUpdate()
    {
        Top = null;
        foreach (var panel in Order)
        {
            if (panel.ActiveInHierarchy)
            {
                Top = panel;
                break;
            }
        }

        foreach (var panel in Order)
        {
            HideUnder(panel, Top is not null && panel != Top && panel.ActiveInHierarchy);
        }

        var dim = Top is not null && Top != Undimmed;
        if (Dim is not null && Dim.ActiveSelf != dim)
        {
            Dim.SetActive(dim);
        }

        if (Top is null || Top == arranged)
        {
            arranged = Top;
            return;
        }

        // The dim, then the panel, then what stays over everything, at the end of the draw order.
        arranged = Top;
        Dim?.Transform.SetAsLastSibling();
        Top.Transform.SetAsLastSibling();
        if (OverPanels is not null && !CoveredBy.Contains(Top))
        {
            OverPanels.Transform.SetAsLastSibling();
        }

        foreach (var over in AlwaysOnTop)
        {
            over.Transform.SetAsLastSibling();
        }
    }

    /// <summary>A covered panel stays up (the level reads it) but fades to nothing, its words and buttons too.</summary>
    private static void HideUnder(GameObject panel, bool covered)
    {
        if (panel.GetComponent<UiElement>() is { } element)
        {
            element.Alpha = covered ? 0f : 1f;
        }
    }
}
