using System.Numerics;
using Homeroom.Desktop.UI;
using Homeroom.Engine.Core;
using Homeroom.Platform;
using Homeroom.Platform.Ads;
using Homeroom.Platform.Screen;
using Raylib_cs;

namespace Homeroom.Desktop;

/// <summary>
/// Draws what the simulated ads put on screen, over the game and its UI: the banners that are
/// showing and, on top, the full-screen ads with their close button in the top right corner.
/// </summary>
internal static class AdOverlayPainter
{
    internal static readonly Color BannerFill = new(255, 244, 214, 255);
    private static readonly Color BannerEdge = new(232, 150, 60, 255);
    private static readonly Color Ink = new(60, 45, 40, 255);
    private static readonly Color Accent = new(236, 94, 140, 255);
    internal static readonly Color FullScreenFill = new(38, 32, 58, 255);
    internal static readonly Color CardFill = new(255, 250, 240, 255);

    public static void Draw(World world, UiFont font)
    {
        var screen = OutsideServices.Of(world).Screen;
        var width = (float)Raylib.GetScreenWidth();
        var height = (float)Raylib.GetScreenHeight();
        foreach (var banner in screen.VisibleBanners)
        {
            DrawBanner(font, banner, AdScreenLayout.Banner(banner.Size, banner.Position, width, height), AdScreenLayout.Scale(width, height));
        }

        foreach (var ad in screen.FullScreenAds)
        {
            DrawFullScreen(world, font, screen, ad, width, height);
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

    private static void DrawFullScreen(World world, UiFont font, AdScreen screen, FullScreenAd ad, float width, float height)
    {
        Raylib.DrawRectangle(0, 0, (int)MathF.Ceiling(width), (int)MathF.Ceiling(height), FullScreenFill);
        var unit = height / 720f;
        var card = new Rectangle(width * 0.18f, height * 0.2f, width * 0.64f, height * 0.6f);
        Raylib.DrawRectangleRounded(card, 0.08f, 8, CardFill);
        var centre = card.X + (card.Width / 2f);
        Centre(font, KindTitle(ad.Kind), centre, card.Y + (30f * unit), 26f * unit, BannerEdge);
        Centre(font, ad.Content.Headline, centre, card.Y + (card.Height * 0.32f), 56f * unit, Accent);
        Wrap(font, ad.Content.Tagline, card.X + (60f * unit), card.Y + (card.Height * 0.58f), card.Width - (120f * unit), 30f * unit, Ink);
        var seconds = (float)(world.Time.RealtimeAsDouble - ad.OpenedAtRealtime);
        Centre(font, FooterText(OutsideServices.Of(world), ad.Kind, seconds), centre, card.Y + card.Height - (48f * unit), 22f * unit, Ink);

        // The close button sits where the ad screen tests the pointer for it.
        var s = world.Ui.PointerScale;
        var c = AdScreenLayout.CloseButton(screen.Width, screen.Height);
        var close = new Rectangle(c.X * s, c.Y * s, c.Width * s, c.Height * s);
        Raylib.DrawRectangleRounded(close, 0.5f, 8, CardFill);
        var m = close.Width * 0.3f;
        var thick = Math.Max(2f, close.Width * 0.08f);
        Raylib.DrawLineEx(new Vector2(close.X + m, close.Y + m), new Vector2(close.X + close.Width - m, close.Y + close.Height - m), thick, Ink);
        Raylib.DrawLineEx(new Vector2(close.X + close.Width - m, close.Y + m), new Vector2(close.X + m, close.Y + close.Height - m), thick, Ink);
    }

    private static string FooterText(OutsideServices services, FullScreenAdKind kind, float seconds)
    {
        var left = kind switch
        {
            FullScreenAdKind.Rewarded => services.MobileAds.RewardAfterSeconds - seconds,
            FullScreenAdKind.Video => services.VideoAds.CompleteAfterSeconds - seconds,
            _ => 0f,
        };
        return left > 0f
            ? $"{MathF.Ceiling(left):0} s to the end of the ad"
            : "Close the ad (top right) to go back to the game";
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
