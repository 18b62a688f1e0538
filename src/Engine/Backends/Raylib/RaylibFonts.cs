using System.Runtime.InteropServices;
using Brewhaven.Engine.Diagnostics;
using Rl = Raylib_cs.Raylib;
using Font = Brewhaven.Engine.Rendering.Font;
using Material = Brewhaven.Engine.Rendering.Material;

namespace Brewhaven.Engine.Backends.Raylib;

/// <summary>
/// Loads faces as distance-field atlases of exactly their code points and draws them with a
/// shader that smooths the edge and adds the material's outline. A face that cannot be loaded
/// is logged once and drawn with Raylib's built-in one.
/// </summary>
internal sealed unsafe class RaylibFonts : IDisposable
{
    const string SdfShader = """
        #version 330
        in vec2 fragTexCoord;
        in vec4 fragColor;
        uniform sampler2D texture0;
        uniform vec4 colDiffuse;
        uniform float outlineWidth;
        uniform vec4 outlineColor;
        out vec4 finalColor;
        void main()
        {
            float d = texture(texture0, fragTexCoord).a;
            float w = max(fwidth(d) * 0.75, 0.001);
            vec4 fill = fragColor * colDiffuse;
            float inside = smoothstep(0.5 - w, 0.5 + w, d);
            float edge = 0.5 - outlineWidth;
            float outer = smoothstep(edge - w, edge + w, d);
            vec3 rgb = mix(outlineColor.rgb, fill.rgb, outlineWidth > 0.0 ? inside : 1.0);
            float a = (outlineWidth > 0.0 ? outer : inside) * fill.a;
            finalColor = vec4(rgb, a);
        }
        """;

    readonly HashSet<Font> failed = new();
    Raylib_cs.Shader shader;
    bool shaderReady;
    int outlineWidthLoc, outlineColorLoc;

    Raylib_cs.Font? Native(Font? font)
    {
        if (font == null || failed.Contains(font)) return null;
        if (font.native is Raylib_cs.Font loaded) return loaded;
        try
        {
            if (font.path == null || !File.Exists(font.path)) throw new FileNotFoundException("no font file", font.path);
            var bytes = File.ReadAllBytes(font.path);
            var codepoints = font.codepoints.Count > 0 ? font.codepoints.ToArray() : Font.Ascii.ToArray();
            Raylib_cs.Font f = default;
            f.BaseSize = font.baseSize;
            f.GlyphCount = codepoints.Length;
            f.GlyphPadding = 4;
            fixed (byte* data = bytes)
            fixed (int* cps = codepoints)
            {
                var type = font.sdf ? Raylib_cs.FontType.Sdf : Raylib_cs.FontType.Default;
                f.Glyphs = Rl.LoadFontData(data, bytes.Length, font.baseSize, cps, codepoints.Length, type);
                if (f.Glyphs == null) throw new InvalidDataException("not a font");
                Raylib_cs.Rectangle* recs = null;
                var atlas = Rl.GenImageFontAtlas(f.Glyphs, &recs, codepoints.Length, font.baseSize, 4, font.sdf ? 1 : 0);
                f.Recs = recs;
                f.Texture = Rl.LoadTextureFromImage(atlas);
                Rl.UnloadImage(atlas);
            }
            Rl.SetTextureFilter(f.Texture, Raylib_cs.TextureFilter.Bilinear);
            font.native = f;
            return f;
        }
        catch (Exception e)
        {
            failed.Add(font);
            Debug.LogError("Font " + font.name + " could not be loaded from " + (font.path ?? "(no file)") + ": " + e.Message + "; drawing with the built-in face");
            return null;
        }
    }

    public void Draw(Font? font, string text, System.Numerics.Vector2 topLeft, float size, float spacing, Raylib_cs.Color color, Material? material)
    {
        var native = Native(font);
        if (native is not Raylib_cs.Font f)
        {
            Rl.DrawTextEx(Rl.GetFontDefault(), text, topLeft, size, spacing, color);
            return;
        }
        if (font!.sdf)
        {
            EnsureShader();
            var outline = material?.GetFloat("_OutlineWidth") ?? 0f;
            var oc = material?.GetColor("_OutlineColor", Brewhaven.Engine.Core.Color.black) ?? Brewhaven.Engine.Core.Color.black;
            Rl.SetShaderValue(shader, outlineWidthLoc, outline, Raylib_cs.ShaderUniformDataType.Float);
            Rl.SetShaderValue(shader, outlineColorLoc, new System.Numerics.Vector4(oc.r, oc.g, oc.b, oc.a), Raylib_cs.ShaderUniformDataType.Vec4);
            Rl.BeginShaderMode(shader);
            Rl.DrawTextEx(f, text, topLeft, size, spacing, color);
            Rl.EndShaderMode();
        }
        else Rl.DrawTextEx(f, text, topLeft, size, spacing, color);
    }

    public System.Numerics.Vector2 Measure(Font? font, string text, float size, float spacing) =>
        Rl.MeasureTextEx(Native(font) ?? Rl.GetFontDefault(), text, size, spacing);

    void EnsureShader()
    {
        if (shaderReady) return;
        shader = Rl.LoadShaderFromMemory(null, SdfShader);
        outlineWidthLoc = Rl.GetShaderLocation(shader, "outlineWidth");
        outlineColorLoc = Rl.GetShaderLocation(shader, "outlineColor");
        shaderReady = true;
    }

    public void Dispose()
    {
        if (shaderReady) Rl.UnloadShader(shader);
    }
}
