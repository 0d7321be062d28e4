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
    /// <summary>
    /// The recorded 3D frame, drawn as ours drew the frame it is compared with: with the sun's shadow
    /// pass only if ours drew one (ours keeps the map for a frame or more), and handed to the GPU in
    /// parts of the same size if ours went in parts; at the recorded look's scale and shadow map.
    /// </summary>
    public void Draw3D(DrawRecording scene, bool shadowPass = true, bool inParts = false)
    {
        if (!scene.HasCamera)
        {
            Raylib.ClearBackground(scene.Clear);
            return;
        }

        var shader = renderer.Shader;
        if (scene.HasShadow && shadowPass)
        {
            renderer.Shadows.Render(scene.ShadowDirection, scene.ShadowFocus, depth => DrawCasters(scene, depth, inParts), 0);
        }

        renderer.Scaled.Begin(scene.Look.RenderScale);
        Raylib.ClearBackground(scene.Clear);
        shader.SetFrame(scene.Light, scene.Seconds);
        Rlgl.SetClipPlanes(scene.Near, scene.Far);
        Raylib.BeginMode3D(scene.Camera);
        shader.SetShadow(scene.HasShadow ? renderer.Shadows : null);
        var draws = scene.Draws;
        var meshes = 0;
        for (var i = 0; i < draws.Count; i++)
        {
            var d = draws[i];
            if (d.Kind == RecordedKind.Flush)
            {
                continue;
            }

            DrawOne(renderer, d, scene.Seconds);
            if (d.Kind == RecordedKind.Mesh && inParts && ++meshes % DrawHandOver.Every == 0)
            {
                GpuFlush.Send();
            }
        }

        Raylib.EndMode3D();
        renderer.Scaled.End();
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
                renderer.Sky.Paint(cloudless ? d.Sky with { Clouds = false } : d.Sky, seconds, renderer.Scaled.DrawSize);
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

    private void DrawCasters(DrawRecording scene, Raylib_cs.Material depth, bool inParts)
    {
        var casters = scene.Casters;
        var drawn = 0;
        for (var i = 0; i < casters.Count; i++)
        {
            if (casters[i].Kind == RecordedKind.Flush)
            {
                continue;
            }

            DrawCaster(renderer, casters[i], depth);
            if (inParts && ++drawn % DrawHandOver.Every == 0)
            {
                GpuFlush.Send();
            }
        }
    }
}
