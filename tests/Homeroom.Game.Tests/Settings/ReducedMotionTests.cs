/*
 * Checks the reduced motion setting from both ends: its effect on the camera shake and on the
 * flash after Play, and the switch on the access page that stores it. The effect test writes the
 * setting to the store before the menu starts, while the switch test starts from an unset store
 * and clicks.
 */
using Homeroom.Engine.Rendering;
using Homeroom.Engine.UI;
using Homeroom.Game.Fx;
using Homeroom.Game.Scenes.Menu;
using Homeroom.Game.Settings;
using Homeroom.Game.Tests.Menu;

namespace Homeroom.Game.Tests.Settings;

/// <summary>Reduced motion: a shaken camera stays still, the flash is soft; without it both are as they were.</summary>
[Collection("Scenes")]
public sealed class ReducedMotionTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_shake_moves_the_camera_only_without_reduced_motion_and_the_flash_is_softer_with_it(bool reduced)
    {
        using var menu = new MenuHost(store => store.SetInt(SettingsKeys.ReducedMotion, reduced ? 1 : 0));
        var host = menu.Host;
        var camera = Camera.FindActive(host.World)!.GameObject;
        camera.AddComponent<Screenshake>();
        host.Step();
        // The rest position is taken after one step with the shake component attached and before
        // any shake is asked for, so later distances measure the shake alone.
        var still = camera.Transform.Position;
        try
        {
            Screenshake.ShakeAmount = 0.5f;
            var furthest = 0f;
            for (var frame = 0; frame < 30; frame++)
            {
                host.Step();
                // The largest distance over the 30 frames counts, because a shaking camera can
                // pass close to its rest position on any single frame.
                furthest = MathF.Max(furthest, (camera.Transform.Position - still).Length());
            }

            if (reduced)
            {
                Assert.Equal(0f, furthest);
            }
            else
            {
                Assert.True(furthest > 0.2f, $"The shake moved the camera only {furthest} m.");
            }
        }
        finally
        {
            // ShakeAmount is static and outlives this menu, so it is cleared even when an
            // assertion fails; otherwise the shake would carry into later tests.
            Screenshake.ShakeAmount = 0f;
        }

        host.Click("Menu_Canvas/Main_Custom/Play_Button");
        var flash = host.Get<UiImage>(FlashStage.FlashName);
        Assert.True(flash.GameObject.ActiveInHierarchy);
        Assert.Equal(reduced ? SoftFlash.ReducedStrength : 1f, flash.Color.A);
    }

    [Fact]
    public void Reduced_motion_is_switched_on_the_access_page_and_stored()
    {
        using var menu = new MenuHost();
        menu.Tap(SettingsPanelBuilder.OpenKey);
        menu.Host.Click("Settings_Panel/Card/Access_Tab");
        Assert.Equal("Off", menu.Host.LabelText("ReducedMotion_Button/Text"));
        menu.Host.Click("ReducedMotion_Button");
        Assert.Equal("On", menu.Host.LabelText("ReducedMotion_Button/Text"));
        Assert.Equal(1, menu.Store.GetInt(SettingsKeys.ReducedMotion));
        Assert.True(AccessOptions.ReducedMotion(menu.Host.World));
    }
}
