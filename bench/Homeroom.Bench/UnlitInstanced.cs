using System.Numerics;
using Homeroom.Desktop.Rendering;
using Raylib_cs;

namespace Homeroom.Bench;

/// <summary>
/// A floor for a recorded frame: its meshes drawn unlit (flat colour, no pattern, shadow or fog),
/// without the shadow pass or the sky, one instanced draw for each mesh and colour. No renderer of
/// the same shapes could draw them much cheaper on this machine, so ours against it says how much
/// of the frame is the look and how much is the shapes themselves.
/// </summary>
internal sealed class UnlitInstanced : IDisposable
{
    private const string Vertex = """
        #version 330
        in vec3 vertexPosition;
        in vec4 vertexColor;
        in mat4 instanceTransform;
        uniform mat4 mvp;
        uniform vec4 colDiffuse;
        out vec4 tint;
        void main()
        {
            tint = colDiffuse * vertexColor;
            gl_Position = mvp * instanceTransform * vec4(vertexPosition, 1.0);
        }
        """;

    private const string Fragment = """
        #version 330
        in vec4 tint;
        out vec4 finalColor;
        void main() { finalColor = tint; }
        """;

    private readonly SceneRenderer renderer;
    private readonly Raylib_cs.Material material;
    private readonly List<(int Slot, Raylib_cs.Color Color, Matrix4x4[] Models)> groups = new();

    public UnlitInstanced(SceneRenderer renderer, DrawRecording scene)
    {
        this.renderer = renderer;
        var shader = Raylib.LoadShaderFromMemory(Vertex, Fragment);
        unsafe
        {
            shader.Locs[(int)ShaderLocationIndex.MatrixMvp] = Raylib.GetShaderLocation(shader, "mvp");
            shader.Locs[(int)ShaderLocationIndex.ColorDiffuse] = Raylib.GetShaderLocation(shader, "colDiffuse");

            // Raylib sends the instances' matrices to the attribute in the model matrix's slot.
            shader.Locs[(int)ShaderLocationIndex.MatrixModel] = Raylib.GetShaderLocationAttrib(shader, "instanceTransform");
        }

        material = Raylib.LoadMaterialDefault();
        material.Shader = shader;
        foreach (var group in scene.Draws.Where(d => d.Kind == RecordedKind.Mesh).GroupBy(d => (d.MeshSlot, d.Color)))
        {
            // The recorded matrices are as DrawMesh takes them, which is how the instanced draw takes them too.
            groups.Add((group.Key.MeshSlot, group.Key.Color, group.Select(d => d.Model).ToArray()));
        }
    }

    /// <summary>Draws made: one per mesh and colour.</summary>
    public int Draws => groups.Count;

    public void Draw(DrawRecording scene)
    {
        Raylib.ClearBackground(scene.Clear);
        if (!scene.HasCamera)
        {
            return;
        }

        Rlgl.SetClipPlanes(scene.Near, scene.Far);
        Raylib.BeginMode3D(scene.Camera);
        var m = material;
        foreach (var (slot, color, models) in groups)
        {
            unsafe
            {
                m.Maps[(int)MaterialMapIndex.Albedo].Color = color;
            }

            Raylib.DrawMeshInstanced(renderer.Meshes[slot], m, models, models.Length);
        }

        Raylib.EndMode3D();
    }

    public void Dispose() => Raylib.UnloadShader(material.Shader);
}
