// The GLSL of the built-in shaders, by shader name. Every program shares one vertex stage; the second texture
// coordinate reaches the fragment stage for the shaders that read it. Fragment stages read the material's
// properties under their own names, "_Time" (seconds since start) and "texture0" (the main texture).
namespace Vorlane.Engine.Rendering.Raylib;

/// <summary>Shader sources of the window backend.</summary>
internal static class RaylibShaderSources
{
    /// <summary>
    /// Compile in RaylibShaders links this stage with a fragment body, and the two meet by name and
    /// type: the three out variables here must match the in variables declared in Head, or the link
    /// fails. The vertex attribute names are the ones raylib binds to its standard attribute slots
    /// when it loads a shader, so renaming one cuts it off from the mesh data. mvp is looked up by
    /// that name too. It multiplies a column vector, while System.Numerics matrices are laid out
    /// for row vectors, which is why Use transposes the matrix before uploading it. Both texture
    /// coordinates and the colour pass through unchanged, to be interpolated across the triangle.
    /// </summary>
    public const string Vertex = """
        #version 330
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in vec4 vertexColor;
        in vec2 vertexTexCoord2;
        uniform mat4 mvp;
        out vec2 fragTexCoord;
        out vec2 fragTexCoord2;
        out vec4 fragColor;
        void main()
        {
            fragTexCoord = vertexTexCoord;
            fragTexCoord2 = vertexTexCoord2;
            fragColor = vertexColor;
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    /// <summary>
    /// Fragment puts this in front of each body it returns. GLSL wants the version directive before
    /// any other statement, so a body starts with its own uniforms and must not repeat the
    /// directive or these names. The empty last line ends the text with a newline, so the body
    /// begins on its own line. A body may ignore _Time, as the tint one does: the driver can then
    /// drop the uniform, its location comes back as -1 and Use skips it. texture0 reads slot 0,
    /// which Use fills with the main texture; further samplers such as _EmojiTex take slots from 1
    /// upwards.
    /// </summary>
    private const string Head = """
        #version 330
        in vec2 fragTexCoord;
        in vec2 fragTexCoord2;
        in vec4 fragColor;
        uniform sampler2D texture0;
        uniform float _Time;
        out vec4 finalColor;

        """;

    /// <summary>The fragment stage of a shader name; null when the backend has none for it.</summary>
    public static string? Fragment(string shaderName) => shaderName switch
    {
        ShaderNames.Tint or ShaderNames.ProjectorShadow => Head + """
            uniform vec4 _Color;
            void main() { finalColor = texture(texture0, fragTexCoord) * fragColor * _Color; }
            """,
        ShaderNames.Particle => Head + """
            uniform vec4 _TintColor;
            void main() { finalColor = 2.0 * texture(texture0, fragTexCoord) * fragColor * _TintColor; }
            """,
        ShaderNames.Highlight => Head + """
            uniform vec4 _Color;
            uniform vec4 _tex_cc;
            uniform vec4 _HighlightColor;
            uniform float _kaiguan;
            void main()
            {
                vec4 base = texture(texture0, fragTexCoord) * fragColor * _Color * _tex_cc;
                float glow = _kaiguan * (0.35 + 0.15 * sin(_Time * 6.0));
                finalColor = vec4(mix(base.rgb, _HighlightColor.rgb, glow), base.a);
            }
            """,
        ShaderNames.UiMask => Head + """
            // The layer's own coordinates arrive in the second texture coordinate.
            uniform vec4 _Color;
            uniform float _RoundMode, _CenterX, _CenterY, _Radius, _Width, _Height;
            uniform float _CenterX2, _CenterY2, _Radius2, _CenterX3, _CenterY3, _Radius3;
            float circle(vec2 p, vec2 c, float r) { return length(p - c) - r; }
            void main()
            {
                vec2 p = fragTexCoord2;
                float d;
                if (_RoundMode < 0.5) {
                    d = circle(p, vec2(_CenterX, _CenterY), _Radius);
                } else if (_RoundMode < 1.5) {
                    vec2 half_size = vec2(_Width, _Height) * 0.5;
                    float r = min(_Radius, min(half_size.x, half_size.y));
                    vec2 q = abs(p - vec2(_CenterX, _CenterY)) - (half_size - vec2(r));
                    d = length(max(q, 0.0)) + min(max(q.x, q.y), 0.0) - r;
                } else {
                    d = min(circle(p, vec2(_CenterX, _CenterY), _Radius),
                        min(circle(p, vec2(_CenterX2, _CenterY2), _Radius2), circle(p, vec2(_CenterX3, _CenterY3), _Radius3)));
                }
                float outside = smoothstep(-1.0, 1.0, d);
                vec4 dark = texture(texture0, fragTexCoord) * fragColor * _Color;
                finalColor = vec4(dark.rgb, dark.a * outside);
            }
            """,
        ShaderNames.Blur => Head + """
            uniform vec4 _Color;
            uniform float _BlurRadius;
            uniform float _Iteration;
            void main()
            {
                vec2 texel = _BlurRadius / vec2(textureSize(texture0, 0));
                int taps = int(clamp(_Iteration, 1.0, 10.0));
                vec4 sum = texture(texture0, fragTexCoord);
                float count = 1.0;
                for (int i = 1; i <= 10; i++) {
                    if (i >= taps) break;
                    sum += texture(texture0, fragTexCoord + vec2(0.0, texel.y * float(i)));
                    sum += texture(texture0, fragTexCoord - vec2(0.0, texel.y * float(i)));
                    sum += texture(texture0, fragTexCoord + vec2(texel.x * float(i), 0.0));
                    sum += texture(texture0, fragTexCoord - vec2(texel.x * float(i), 0.0));
                    count += 4.0;
                }
                finalColor = sum / count * fragColor * _Color;
            }
            """,
        ShaderNames.Wave => Head + """
            uniform float _Frequency, _Amplitude, _Speed;
            void main()
            {
                vec2 uv = fragTexCoord;
                float phase = _Time * _Speed;
                uv.x += sin(uv.y * _Frequency + phase) * _Amplitude;
                uv.y += cos(uv.x * _Frequency + phase) * _Amplitude;
                finalColor = texture(texture0, uv) * fragColor;
            }
            """,
        ShaderNames.EmojiText => Head + """
            // Emoji quads carry their cell of the sheet in the second texture coordinate (origin bottom-left, as
            // meshes give it); glyphs leave it zero.
            uniform vec4 _Color;
            uniform sampler2D _EmojiTex;
            void main()
            {
                if (fragTexCoord2.x > 0.0 || fragTexCoord2.y > 0.0) {
                    finalColor = texture(_EmojiTex, vec2(fragTexCoord2.x, 1.0 - fragTexCoord2.y)) * vec4(1.0, 1.0, 1.0, fragColor.a);
                } else {
                    finalColor = texture(texture0, fragTexCoord) * fragColor * _Color;
                }
            }
            """,
        ShaderNames.KestrumShadowReplace or ShaderNames.FishingShadowReplace => Head + """
            uniform vec4 _ShadowColor;
            void main() { finalColor = vec4(_ShadowColor.rgb, _ShadowColor.a * texture(texture0, fragTexCoord).a * fragColor.a); }
            """,
        ShaderNames.LensDistortionBlur => Head + """
            uniform float _Distortion, _CubicDistortion, _Scale;
            void main()
            {
                vec2 c = fragTexCoord - 0.5;
                float r2 = dot(c, c);
                float f = 1.0 + r2 * (_Distortion + _CubicDistortion * sqrt(r2));
                vec2 uv = c * f * _Scale + 0.5;
                vec2 step_size = c * r2 * 0.02;
                vec4 sum = vec4(0.0);
                for (int i = -2; i <= 2; i++) { sum += texture(texture0, uv + step_size * float(i)); }
                finalColor = sum / 5.0 * fragColor;
            }
            """,
        ShaderNames.Kuwahara => Head + """
            uniform float _Radius;
            void main()
            {
                vec2 texel = 1.0 / vec2(textureSize(texture0, 0));
                int radius = int(clamp(_Radius, 1.0, 5.0));
                vec3 mean[4]; vec3 square[4];
                for (int k = 0; k < 4; k++) { mean[k] = vec3(0.0); square[k] = vec3(0.0); }
                for (int j = -5; j <= 5; j++) {
                    for (int i = -5; i <= 5; i++) {
                        if (abs(i) > radius || abs(j) > radius) continue;
                        vec3 c = texture(texture0, fragTexCoord + vec2(i, j) * texel).rgb;
                        if (i <= 0 && j <= 0) { mean[0] += c; square[0] += c * c; }
                        if (i >= 0 && j <= 0) { mean[1] += c; square[1] += c * c; }
                        if (i <= 0 && j >= 0) { mean[2] += c; square[2] += c * c; }
                        if (i >= 0 && j >= 0) { mean[3] += c; square[3] += c * c; }
                    }
                }
                float n = float((radius + 1) * (radius + 1));
                float best = 1e9; vec3 result = vec3(0.0);
                for (int k = 0; k < 4; k++) {
                    vec3 m = mean[k] / n;
                    vec3 v = abs(square[k] / n - m * m);
                    float s = v.r + v.g + v.b;
                    if (s < best) { best = s; result = m; }
                }
                finalColor = vec4(result, texture(texture0, fragTexCoord).a) * fragColor;
            }
            """,
        ShaderNames.TvVignette => Head + """
            uniform float _Size, _Offset;
            void main()
            {
                vec2 uv = fragTexCoord;
                float v = uv.x * uv.y * (1.0 - uv.x) * (1.0 - uv.y) * _Size;
                v = clamp(pow(v, max(_Offset, 0.01)), 0.0, 1.0);
                vec4 c = texture(texture0, uv);
                finalColor = vec4(c.rgb * v, c.a) * fragColor;
            }
            """,
        ShaderNames.GaussianBlur => Head + """
            uniform float _BlurRadius;
            void main()
            {
                vec2 texel = _BlurRadius / vec2(textureSize(texture0, 0));
                float w[3] = float[](0.25, 0.125, 0.0625);
                vec4 sum = vec4(0.0);
                for (int j = -1; j <= 1; j++) {
                    for (int i = -1; i <= 1; i++) {
                        sum += texture(texture0, fragTexCoord + vec2(i, j) * texel) * w[abs(i) + abs(j)];
                    }
                }
                finalColor = sum * fragColor;
            }
            """,
        _ => null,
    };
}
