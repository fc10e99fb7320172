/*
 * Compiles the mesh shader and feeds its uniforms. Use enables the program and sets what a whole
 * view shares, the camera, light and fog; Place then sets what differs for each mesh, and the mesh
 * is drawn after that. Place relies on Use having enabled this program, because uniforms go to
 * whichever program is current. Uniform names in the C# code must match those in the shader text.
 */
using Raylib_cs;

namespace Pinetrail.Desktop;

/// <summary>Lights and fogs meshes. All the work is done per vertex, which keeps software OpenGL fast.</summary>
sealed unsafe class LitShader : IDisposable
{
    /// <summary>
    /// Vectors stand left of the matrices, so transforms apply as row vectors. The floor under the
    /// normal's squared length keeps a zero normal from dividing by zero. Wrapped sunlight ends at
    /// a dot product of -0.18, and a surface edge-on to the light still gets 0.18 / 1.18, about
    /// 0.15. Fog starts at fogShape.x along the view direction; fogShape.y further on it reaches
    /// about 63% of its cap, fogShape.z. Glow then bypasses light and fog, flash whitens last, and
    /// alpha stays that of the paint.
    /// </summary>
    const string VertexCode = """
        #version 330
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec3 normal;
        layout(location = 2) in vec4 color;
        layout(location = 3) in vec4 surface; // gloss, glow, flash

        uniform mat4 toClip, world, normalTurn;
        uniform vec4 tint, flash, eye, forward, toKey, key, skyLight, groundLight, rim, fog, fogShape;
        out vec4 shade;

        void main()
        {
            vec4 place = vec4(position, 1.0) * world;
            gl_Position = place * toClip;

            vec3 n = (vec4(normal, 0.0) * normalTurn).xyz;
            n *= inversesqrt(max(dot(n, n), 1e-30));
            vec3 toEye = normalize(eye.xyz - place.xyz);
            vec4 paint = color * tint;

            // The key light wraps a little round the form, which keeps toy shapes soft.
            float sun = clamp((dot(n, toKey.xyz) + 0.18) / 1.18, 0.0, 1.0);
            vec3 light = mix(groundLight.rgb, skyLight.rgb, n.y * 0.5 + 0.5) + key.rgb * sun;
            float edge = 1.0 - clamp(dot(n, toEye), 0.0, 1.0);
            float highlight = pow(max(dot(n, normalize(toKey.xyz + toEye)), 0.0), 24.0);
            vec3 lit = paint.rgb * light
                + rim.rgb * (edge * edge * edge) * (0.25 + 0.75 * paint.rgb) * (1.0 - n.y * n.y * 0.8)
                + highlight * surface.x * 0.75;

            float depth = max(dot(place.xyz - eye.xyz, forward.xyz) - fogShape.x, 0.0);
            lit = mix(min(lit, 1.0), fog.rgb, fogShape.z * (1.0 - exp(-depth / fogShape.y)));
            shade = vec4(mix(mix(lit, paint.rgb, surface.y), vec3(1.0), max(surface.z, flash.x)), paint.a);
        }
        """;

    /// <summary>
    /// The colour arrives already lit and is only interpolated across the triangle, so shading
    /// detail depends on how finely a mesh is divided.
    /// </summary>
    const string FragmentCode = """
        #version 330
        in vec4 shade;
        out vec4 pixel;

        void main() { pixel = shade; }
        """;

    /// <summary>
    /// Built as a field initializer, before the constructor's check, so the window's OpenGL context
    /// must already exist.
    /// </summary>
    readonly Shader shader = Raylib.LoadShaderFromMemory(VertexCode, FragmentCode);
    readonly Dictionary<string, int> locations = [];

    public LitShader()
    {
        // A shader that fails to build is silently replaced by the default one.
        if (shader.Id == 0 || shader.Id == Rlgl.GetShaderIdDefault())
            throw new CannotRunException("The graphics driver rejected the game's shader. Update the driver.");
    }

    /// <summary>
    /// Call again whenever the view or daylight changes, or after another shader has been enabled.
    /// </summary>
    public void Use(in Viewpoint view, Daylight daylight)
    {
        Rlgl.EnableShader(shader.Id);
        Rlgl.SetUniformMatrix(Location("toClip"), view.ToClip);
        Set("eye", view.Eye.AsVector4());
        Set("forward", view.Forward.AsVector4());
        Set("toKey", daylight.ToKey.Normalized().AsVector4());
        Set("key", daylight.Key);
        Set("skyLight", daylight.SkyLight);
        Set("groundLight", daylight.GroundLight);
        Set("rim", daylight.Rim);
        Set("fog", daylight.Fog);
        Set("fogShape", new Vector4(daylight.FogStart, daylight.FogDepth, daylight.FogMost, 0));
    }

    /// <summary>
    /// The normal matrix may have any scale, since the shader normalizes the result. The mesh's
    /// flash competes with each vertex's own, and the larger wins.
    /// </summary>
    public void Place(in Matrix4x4 world, in Matrix4x4 normalTurn, in Finish finish)
    {
        Rlgl.SetUniformMatrix(Location("world"), world);
        Rlgl.SetUniformMatrix(Location("normalTurn"), normalTurn);
        Set("tint", finish.Tint);
        Set("flash", new Vector4(finish.Flash));
    }

    public void Dispose() => Raylib.UnloadShader(shader);

    void Set(string name, Rgba color) => Set(name, new Vector4(color.R, color.G, color.B, color.A));

    /// <summary>
    /// The value parameter is a local copy, so its address can be taken without pinning.
    /// </summary>
    void Set(string name, Vector4 value) => Rlgl.SetUniform(Location(name), &value, (int)ShaderUniformDataType.Vec4, 1);

    /// <summary>
    /// Looks each name up once and keeps the answer, including the -1 given for a name that the
    /// linked program lacks.
    /// </summary>
    int Location(string name) =>
        locations.TryGetValue(name, out var known) ? known : locations[name] = Raylib.GetShaderLocation(shader, name);
}
