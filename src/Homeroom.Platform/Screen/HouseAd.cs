namespace Homeroom.Platform.Screen;

/// <summary>What a simulated ad advertises: always something of this game.</summary>
public sealed record HouseAd(string Headline, string Tagline);
