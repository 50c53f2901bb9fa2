using Rl = Raylib_cs;

namespace Padlocks.Raylib;

/// <summary>
/// One directional light plus ambient and a soft fill from the eye, with a highlight, in GLSL 330
/// so that software OpenGL runs it. The fill keeps every surface turned to the camera near its own
/// colour, so the backs of padlocks read as well as their fronts wherever the camera has turned;
/// light beyond a shoulder counts for a third, so lit faces keep their colour instead of bleaching.
/// Lighting is worked out in the engine's world space; only the clip projection is OpenGL's.
/// </summary>
internal sealed class LitShader : IDisposable
{
    private const string VertexSource = """
        #version 330
        in vec3 vertexPosition;
        in vec3 vertexNormal;
        in vec4 vertexColor;
        uniform mat4 mvp;
        uniform mat4 matModel;
        uniform mat4 matNormal;
        out vec3 worldPosition;
        out vec3 worldNormal;
        out vec4 tint;
        void main()
        {
            worldPosition = vec3(matModel * vec4(vertexPosition, 1.0));
            worldNormal = normalize(vec3(matNormal * vec4(vertexNormal, 0.0)));
            tint = vertexColor;
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    private const string FragmentSource = """
        #version 330
        in vec3 worldPosition;
        in vec3 worldNormal;
        in vec4 tint;
        uniform vec4 colDiffuse;
        uniform vec3 lightDirection;
        uniform vec3 lightColor;
        uniform vec3 ambientColor;
        uniform vec3 viewPosition;
        uniform float gloss;
        uniform float unlit;
        out vec4 finalColor;
        const float eyeFill = 0.5;
        const float shoulder = 0.9;
        void main()
        {
            vec4 base = colDiffuse * tint;
            if (unlit > 0.5)
            {
                finalColor = base;
                return;
            }
            vec3 normal = normalize(worldNormal);
            vec3 toLight = -normalize(lightDirection);
            float diffuse = max(dot(normal, toLight), 0.0);
            vec3 toEye = normalize(viewPosition - worldPosition);
            vec3 halfway = normalize(toLight + toEye);
            float shine = pow(max(dot(normal, halfway), 0.0), mix(8.0, 96.0, gloss)) * gloss * step(0.0, diffuse);
            float rim = pow(1.0 - max(dot(normal, toEye), 0.0), 3.0) * 0.15;
            float towardsEye = max(dot(normal, toEye), 0.0);
            vec3 light = ambientColor + lightColor * diffuse + eyeFill * towardsEye;
            light = min(light, vec3(shoulder)) + max(light - vec3(shoulder), vec3(0.0)) * 0.35;
            vec3 lit = base.rgb * light + lightColor * shine + base.rgb * rim;
            finalColor = vec4(lit, base.a);
        }
        """;

    private readonly int _lightDirection;
    private readonly int _lightColor;
    private readonly int _ambientColor;
    private readonly int _viewPosition;
    private readonly int _gloss;
    private readonly int _unlit;

    public LitShader()
    {
        Shader = Rl.Raylib.LoadShaderFromMemory(VertexSource, FragmentSource);
        if (!Rl.Raylib.IsShaderValid(Shader))
        {
            throw new InvalidOperationException("The lit shader did not compile on this OpenGL driver.");
        }

        _lightDirection = Rl.Raylib.GetShaderLocation(Shader, "lightDirection");
        _lightColor = Rl.Raylib.GetShaderLocation(Shader, "lightColor");
        _ambientColor = Rl.Raylib.GetShaderLocation(Shader, "ambientColor");
        _viewPosition = Rl.Raylib.GetShaderLocation(Shader, "viewPosition");
        _gloss = Rl.Raylib.GetShaderLocation(Shader, "gloss");
        _unlit = Rl.Raylib.GetShaderLocation(Shader, "unlit");
    }

    public Rl.Shader Shader { get; }

    public void SetScene(Vector3 lightDirection, Vector3 lightColor, Vector3 ambient, Vector3 viewPosition)
    {
        Rl.Raylib.SetShaderValue(Shader, _lightDirection, lightDirection, Rl.ShaderUniformDataType.Vec3);
        Rl.Raylib.SetShaderValue(Shader, _lightColor, lightColor, Rl.ShaderUniformDataType.Vec3);
        Rl.Raylib.SetShaderValue(Shader, _ambientColor, ambient, Rl.ShaderUniformDataType.Vec3);
        Rl.Raylib.SetShaderValue(Shader, _viewPosition, viewPosition, Rl.ShaderUniformDataType.Vec3);
    }

    public void SetSurface(float gloss, bool unlit)
    {
        Rl.Raylib.SetShaderValue(Shader, _gloss, gloss, Rl.ShaderUniformDataType.Float);
        Rl.Raylib.SetShaderValue(Shader, _unlit, unlit ? 1f : 0f, Rl.ShaderUniformDataType.Float);
    }

    public void Dispose() => Rl.Raylib.UnloadShader(Shader);
}
