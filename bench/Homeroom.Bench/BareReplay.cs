using System.Numerics;
using Homeroom.Desktop.Rendering;
using Homeroom.Desktop.UI;
using Raylib_cs;

namespace Homeroom.Bench;

/// <summary>
/// The baseline: a recorded frame drawn back with one plain raylib call per recorded draw, from
/// ready matrices and strings (the same meshes, shader, light and font as ours), so nothing is walked,
/// culled, sorted or laid out.
/// </summary>
internal sealed class BareReplay(SceneRenderer renderer, UiFont font)
{
    public void Draw3D(DrawRecording scene)
    {
        Raylib.ClearBackground(scene.Clear);
        if (!scene.HasCamera)
        {
            return;
        }

        var shader = renderer.Shader;
        if (scene.HasShadow)
        {
            renderer.Shadows.Render(scene.ShadowDirection, scene.ShadowFocus, depth => DrawCasters(scene, depth), 0);
        }

        shader.SetFrame(scene.Light, scene.Seconds);
        Rlgl.SetClipPlanes(scene.Near, scene.Far);
        Raylib.BeginMode3D(scene.Camera);
        shader.SetShadow(scene.HasShadow ? renderer.Shadows : null);
        var draws = scene.Draws;
        for (var i = 0; i < draws.Count; i++)
        {
            DrawOne(renderer, draws[i], scene.Seconds);
        }

        Raylib.EndMode3D();
    }

    /// <summary>One recorded 3D draw with its plain raylib call (the sky as it was recorded, or without its clouds).</summary>
    public static void DrawOne(SceneRenderer renderer, RecordedDraw d, float seconds, bool cloudless = false)
    {
        switch (d.Kind)
        {
            case RecordedKind.Mesh:
                renderer.Shader.SetLook(d.Color, d.Look!);
                Raylib.DrawMesh(renderer.Meshes[d.MeshSlot], renderer.Shader.Material, d.Model);
                break;
            case RecordedKind.Sky:
                renderer.Sky.Paint(cloudless ? d.Sky with { Clouds = false } : d.Sky, seconds);
                break;
            case RecordedKind.Cube:
                Raylib.DrawCube(d.A, d.Size, d.Size, d.Size, d.Color);
                break;
            case RecordedKind.Cylinder:
                Raylib.DrawCylinderEx(d.A, d.B, d.Size, d.Size, d.Segments, d.Color);
                break;
            case RecordedKind.Flush:
                GpuFlush.Send();
                break;
        }
    }

    public void DrawUi(DrawRecording ui)
    {
        var draws = ui.Draws;
        for (var i = 0; i < draws.Count; i++)
        {
            var d = draws[i];
            switch (d.Kind)
            {
                case RecordedKind.Rectangle:
                    Raylib.DrawRectangleRec(d.Rect, d.Color);
                    break;
                case RecordedKind.RoundedRectangle:
                    Raylib.DrawRectangleRounded(d.Rect, d.Roundness, d.Segments, d.Color);
                    break;
                case RecordedKind.RoundedOutline:
                    Raylib.DrawRectangleRoundedLinesEx(d.Rect, d.Roundness, d.Segments, d.Size, d.Color);
                    break;
                case RecordedKind.Circle:
                    Raylib.DrawCircleV(new Vector2(d.A.X, d.A.Y), d.Size, d.Color);
                    break;
                case RecordedKind.Text:
                    Raylib.DrawTextEx(font.Font, d.Text!, new Vector2(d.A.X, d.A.Y), d.Size, font.Spacing(d.Size), d.Color);
                    break;
            }
        }
    }

    /// <summary>One recorded draw of the shadow pass (a mesh, or the draws so far handed to the GPU).</summary>
    public static void DrawCaster(SceneRenderer renderer, RecordedDraw c, Raylib_cs.Material depth)
    {
        if (c.Kind == RecordedKind.Flush)
        {
            GpuFlush.Send();
            return;
        }

        Raylib.DrawMesh(renderer.Meshes[c.MeshSlot], depth, c.Model);
    }

    private void DrawCasters(DrawRecording scene, Raylib_cs.Material depth)
    {
        var casters = scene.Casters;
        for (var i = 0; i < casters.Count; i++)
        {
            DrawCaster(renderer, casters[i], depth);
        }
    }
}
