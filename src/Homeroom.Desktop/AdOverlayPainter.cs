using System.Numerics;
using Homeroom.Desktop.UI;
using Homeroom.Engine.Core;
using Homeroom.Engine.Input;
using Homeroom.Platform;
using Homeroom.Platform.Ads;
using Homeroom.Platform.Screen;
using Raylib_cs;

namespace Homeroom.Desktop;

/// <summary>
/// Draws what the simulated ads put on screen, over the game and its UI: the banners that are
/// showing and, on top, the full-screen ads with their close button in the top right corner. The
/// close button carries the key that closes it ("Esc", or "B" on the pad) and, for a player on the
/// keys or the pad, the focus ring: it is the one button the ad has.
/// </summary>
internal static class AdOverlayPainter
{
    internal static readonly Color BannerFill = new(255, 244, 214, 255);
    private static readonly Color BannerEdge = new(232, 150, 60, 255);
    private static readonly Color Ink = new(60, 45, 40, 255);
    private static readonly Color Accent = new(236, 94, 140, 255);
    internal static readonly Color FullScreenFill = new(38, 32, 58, 255);
    internal static readonly Color CardFill = new(255, 250, 240, 255);

    /// <summary>Between the close button and its key badge (at 720 pixels high): the focus ring fits between.</summary>
    internal const float BadgeGap = 14f;

    public static void Draw(World world, UiPainter painter)
    {
        var font = painter.Font;
        var services = OutsideServices.Of(world);
        var screen = services.Screen;
        var width = (float)Raylib.GetScreenWidth();
        var height = (float)Raylib.GetScreenHeight();

        // Indexed, over the lists themselves: a filtered copy or an interface's enumerator would be made every frame.
        var banners = services.MobileAds.Banners;
        for (var i = 0; i < banners.Count; i++)
        {
            if (banners[i] is { IsVisible: true } banner)
            {
                DrawBanner(font, banner, AdScreenLayout.Banner(banner.Size, banner.Position, width, height), AdScreenLayout.Scale(width, height));
            }
        }

        var ads = screen.FullScreenAds;
        for (var i = 0; i < ads.Count; i++)
        {
            DrawFullScreen(world, painter, screen, ads[i], width, height);
        }
    }

    private static void DrawBanner(UiFont font, BannerView banner, ScreenRect r, float scale)
    {
        var rect = new Rectangle(r.X, r.Y, r.Width, r.Height);
        Raylib.DrawRectangleRec(rect, BannerFill);
        Raylib.DrawRectangleLinesEx(rect, Math.Max(1f, 2f * scale), BannerEdge);
        var pad = 6f * scale;
        var tag = 9f * scale;
        font.Draw("Ad", new Vector2(r.X + pad, r.Y + pad * 0.5f), tag, BannerEdge);
        var headline = 15f * scale;
        var big = banner.Size.Height > 100;
        var y = big ? r.Y + (r.Height * 0.3f) : r.Y + ((r.Height - headline) / 2f) - (2f * scale);
        Centre(font, banner.Content.Headline, r.X + (r.Width / 2f), y, headline, Accent);
        if (big)
        {
            Wrap(font, banner.Content.Tagline, r.X + pad * 2f, y + headline * 1.8f, r.Width - (pad * 4f), 11f * scale, Ink);
        }
        else
        {
            Centre(font, banner.Content.Tagline, r.X + (r.Width / 2f), y + headline + (1f * scale), 8f * scale, Ink);
        }
    }

    private static void DrawFullScreen(World world, UiPainter painter, AdScreen screen, FullScreenAd ad, float width, float height)
    {
        var font = painter.Font;
        Raylib.DrawRectangle(0, 0, (int)MathF.Ceiling(width), (int)MathF.Ceiling(height), FullScreenFill);
        var unit = height / 720f;
        var card = new Rectangle(width * 0.18f, height * 0.2f, width * 0.64f, height * 0.6f);
        Raylib.DrawRectangleRounded(card, 0.08f, 8, CardFill);
        var centre = card.X + (card.Width / 2f);
        Centre(font, KindTitle(ad.Kind), centre, card.Y + (30f * unit), 26f * unit, BannerEdge);
        Centre(font, ad.Content.Headline, centre, card.Y + (card.Height * 0.32f), 56f * unit, Accent);
        Wrap(font, ad.Content.Tagline, card.X + (60f * unit), card.Y + (card.Height * 0.58f), card.Width - (120f * unit), 30f * unit, Ink);
        var seconds = (float)(world.Time.RealtimeAsDouble - ad.OpenedAtRealtime);
        var padInUse = world.Input.PadInUse;
        Centre(font, FooterText(OutsideServices.Of(world), ad.Kind, seconds, CloseName(padInUse)), centre, card.Y + card.Height - (48f * unit), 22f * unit, Ink);

        // The close button sits where the ad screen tests the pointer for it.
        var s = world.Ui.PointerScale;
        var c = AdScreenLayout.CloseButton(screen.Width, screen.Height);
        var close = new Rectangle(c.X * s, c.Y * s, c.Width * s, c.Height * s);
        if (world.Input.LastDevice is InputDevice.Keyboard or InputDevice.Gamepad)
        {
            painter.FocusRing(close, unit, 1f);
        }

        Raylib.DrawRectangleRounded(close, 0.5f, 8, CardFill);
        var m = close.Width * 0.3f;
        var thick = Math.Max(2f, close.Width * 0.08f);
        Raylib.DrawLineEx(new Vector2(close.X + m, close.Y + m), new Vector2(close.X + close.Width - m, close.Y + close.Height - m), thick, Ink);
        Raylib.DrawLineEx(new Vector2(close.X + close.Width - m, close.Y + m), new Vector2(close.X + m, close.Y + close.Height - m), thick, Ink);

        // Its key just under it, clear of the ring: the corner badge of other buttons would leave the window here.
        KeyBadge.Draw(painter, CloseName(padInUse), new Vector2(close.X + (close.Width / 2f), close.Y + close.Height + (BadgeGap * unit)), new Vector2(-0.5f, 0f), unit, 1f);
    }

    /// <summary>What closes the ad on the device in use: Esc on the keys (Enter and Space too), B on the pad (A too).</summary>
    private static string CloseName(bool padInUse) =>
        padInUse ? KeyNames.Short(AdScreen.ClosePadButtons[0]) : KeyNames.Short(AdScreen.CloseKeys[0]);

    private static string FooterText(OutsideServices services, FullScreenAdKind kind, float seconds, string closeKey)
    {
        var left = kind switch
        {
            FullScreenAdKind.Rewarded => services.MobileAds.RewardAfterSeconds - seconds,
            FullScreenAdKind.Video => services.VideoAds.CompleteAfterSeconds - seconds,
            _ => 0f,
        };
        return left > 0f
            ? $"{MathF.Ceiling(left):0} s to the end of the ad"
            : $"Close the ad (top right, or {closeKey}) to go back to the game";
    }

    private static string KindTitle(FullScreenAdKind kind) => kind switch
    {
        FullScreenAdKind.Rewarded => "Rewarded ad",
        FullScreenAdKind.Video => "Video ad",
        FullScreenAdKind.CrossPromotion => "More from Homeroom",
        _ => "Advertisement",
    };

    private static void Centre(UiFont font, string text, float x, float y, float size, Color color)
    {
        var measured = font.Measure(text, size);
        font.Draw(text, new Vector2(x - (measured.X / 2f), y), size, color);
    }

    private static void Wrap(UiFont font, string text, float x, float y, float width, float size, Color color)
    {
        var line = string.Empty;
        foreach (var word in text.Split(' '))
        {
            var next = line.Length == 0 ? word : line + " " + word;
            if (line.Length > 0 && font.Measure(next, size).X > width)
            {
                Centre(font, line, x + (width / 2f), y, size, color);
                y += size * 1.25f;
                line = word;
            }
            else
            {
                line = next;
            }
        }

        if (line.Length > 0)
        {
            Centre(font, line, x + (width / 2f), y, size, color);
        }
    }
}
