using System.Globalization;
using Homeroom.Engine.Core;
using Homeroom.Platform;

namespace Homeroom.Game.Services;

/// <summary>The game's one entry for custom analytics events.</summary>
public sealed class AnalyticsManager : Behaviour
{
    public static AnalyticsManager? instance;

    protected override void Start() => instance = this;

    /// <summary>Sends the event named <paramref name="name"/> followed by the level number's digits.</summary>
    public void VXAnalyticsEvent(string name, int levelNumber) =>
        OutsideServices.Of(World).Analytics.CustomEvent(name + levelNumber.ToString(CultureInfo.InvariantCulture));
}
