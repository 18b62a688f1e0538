using Brewhaven.Engine.Diagnostics;
using Brewhaven.Engine.Rendering;
using Font = Brewhaven.Engine.Rendering.Font;
using Material = Brewhaven.Engine.Rendering.Material;
using Rl = Raylib_cs.Raylib;

namespace Brewhaven.Engine.Backends.Raylib;

/// <summary>
/// Loads faces as distance-field atlases of exactly their code points (one channel, packed
/// tight: <see cref="FontAtlas"/>) and draws them with a shader that smooths the edge and adds
/// the material's outline. A face that cannot be loaded is logged once and drawn with Raylib's
/// built-in one.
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
            float d = texture(texture0, fragTexCoord).r;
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

    /// <summary>Clear pixels round each glyph in the atlas; drawing reads this far round it.</summary>
    const int GlyphPadding = 4;

    readonly HashSet<Font> failed = new();
    readonly Dictionary<Font, Task<Prepared>> preparing = new();
    Raylib_cs.Shader shader;
    bool shaderReady;
    int outlineWidthLoc, outlineColorLoc;

    /// <summary>Glyphs and atlas made off the main thread; only the texture upload waits for it.</summary>
    sealed record Prepared(nint glyphs, nint recs, Raylib_cs.Image atlas, int count);

    enum State { Ready, Loading, Unavailable }

    /// <summary>
    /// The loaded face, or why there is none. A face is prepared on a worker the first time it is
    /// asked for (a large Chinese set takes seconds) and shows from the frame after it is done.
    /// </summary>
    State Native(Font? font, out Raylib_cs.Font native)
    {
        native = default;
        if (font == null || failed.Contains(font)) return State.Unavailable;
        if (font.native is Raylib_cs.Font loaded) { native = loaded; return State.Ready; }
        if (!preparing.TryGetValue(font, out var job))
        {
            preparing[font] = Background(() => Prepare(font));
            return State.Loading;
        }
        if (!job.IsCompleted) return State.Loading;
        preparing.Remove(font);
        if (!job.IsCompletedSuccessfully)
        {
            failed.Add(font);
            Debug.LogError("Font " + font.name + " could not be loaded from " + (font.path ?? "(no file)") + ": "
                + (job.Exception?.InnerException?.Message ?? "cancelled") + "; drawing with the built-in face");
            return State.Unavailable;
        }
        var p = job.GetAwaiter().GetResult();
        Raylib_cs.Font f = default;
        f.BaseSize = font.baseSize;
        f.GlyphCount = p.count;
        f.GlyphPadding = GlyphPadding;
        f.Glyphs = (Raylib_cs.GlyphInfo*)p.glyphs;
        f.Recs = (Raylib_cs.Rectangle*)p.recs;
        f.Texture = Rl.LoadTextureFromImage(p.atlas);
        Rl.UnloadImage(p.atlas);
        Rl.SetTextureFilter(f.Texture, Raylib_cs.TextureFilter.Bilinear);
        font.native = f;
        font.revision++;
        native = f;
        return State.Ready;
    }

    /// <summary>A low-priority thread of its own, so the frame loop never waits for the glyphs.</summary>
    static Task<Prepared> Background(Func<Prepared> work)
    {
        var done = new TaskCompletionSource<Prepared>();
        var thread = new Thread(() =>
        {
            try { done.SetResult(work()); }
            catch (Exception e) { done.SetException(e); }
        })
        { IsBackground = true, Priority = ThreadPriority.BelowNormal, Name = "font glyphs" };
        thread.Start();
        return done.Task;
    }

    static Prepared Prepare(Font font)
    {
        if (font.path == null || !File.Exists(font.path)) throw new FileNotFoundException("no font file", font.path);
        var bytes = File.ReadAllBytes(font.path);
        var codepoints = font.codepoints.Count > 0 ? font.codepoints.ToArray() : Font.Ascii.ToArray();
        fixed (byte* data = bytes)
        fixed (int* cps = codepoints)
        {
            var type = font.sdf ? Raylib_cs.FontType.Sdf : Raylib_cs.FontType.Default;
            var glyphs = Rl.LoadFontData(data, bytes.Length, font.baseSize, cps, codepoints.Length, type);
            if (glyphs == null) throw new InvalidDataException("not a font");
            var atlas = FontAtlas.Build(glyphs, codepoints.Length, GlyphPadding, font.sdf, out var recs);
            // Drawing and measuring read the atlas, the rectangles and the advances; each glyph's own image is not needed again.
            for (var i = 0; i < codepoints.Length; i++)
            {
                Rl.UnloadImage(glyphs[i].Image);
                glyphs[i].Image = default;
            }
            // Laying out the glyphs freed many small images on this thread's arena; hand those pages
            // back here, where the walk over the heap keeps no frame waiting.
            NativeHeap.Trim();
            return new Prepared((nint)glyphs, (nint)recs, atlas, codepoints.Length);
        }
    }

    public void Draw(Font? font, string text, System.Numerics.Vector2 topLeft, float size, float spacing, Raylib_cs.Color color, Material? material)
    {
        var state = Native(font, out var f);
        if (state == State.Loading) return; // nothing rather than the wrong glyphs for a moment
        if (state == State.Unavailable) { Rl.DrawTextEx(Rl.GetFontDefault(), text, topLeft, size, spacing, color); return; }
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

    /// <summary>The face draws now, or never will; asking starts preparing it.</summary>
    public bool IsReady(Font? font) => Native(font, out _) != State.Loading;

    public System.Numerics.Vector2 Measure(Font? font, string text, float size, float spacing)
    {
        if (Native(font, out var f) == State.Ready) return Rl.MeasureTextEx(f, text, size, spacing);
        // Until the face is ready, a rough measure; labels lay out again once it is (its revision moves on).
        return new System.Numerics.Vector2(text.Sum(c => c > 0x2E80 ? size : size * 0.55f), size);
    }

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
