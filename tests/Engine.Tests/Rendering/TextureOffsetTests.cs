using Brewhaven.Engine.Core;
using Brewhaven.Engine.Hosting;
using Brewhaven.Engine.Rendering;

namespace Brewhaven.Engine.Tests.Rendering;

public sealed class TextureOffsetTests : IDisposable
{
    static readonly Color32 red = Color.red, green = Color.green, blue = Color.blue, white = Color.white;

    readonly HeadlessHost host = new(width: 540, height: 960);

    public TextureOffsetTests() => Stage.MainCamera();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// A four-column picture (red, green, blue, white from the left) four units wide across the
    /// middle of the screen, read back at the middle of each column.
    /// </summary>
    Color32[] DrawStripe(bool repeat, float offsetX)
    {
        var texture = new Texture2D(4, 1, mipChain: false) { repeat = repeat };
        Color[] columns = [Color.red, Color.green, Color.blue, Color.white];
        for (var x = 0; x < 4; x++) texture.SetPixel(x, 0, columns[x]);
        texture.Apply();
        var go = new GameObject("Stripe");
        go.transform.localScale = new Vector3(1, 40, 1);
        go.AddComponent<SpriteRenderer>(r =>
        {
            r.sprite = Sprite.Create(texture, pixelsPerUnit: 1);
            r.material = new Material(Material.Default) { mainTextureOffset = new Vector2(offsetX, 0) };
        });
        host.Step();
        var shot = host.Capture();
        // 96 pixels a unit: the four units span pixels 78 .. 462 of the 540-pixel width.
        return Enumerable.Range(0, 4).Select(i => shot.GetPixel32(78 + 48 + 96 * i, 480)).ToArray();
    }

    public static TheoryData<bool, float, Color32[]> Offsets => new()
    {
        { true, 0f, [red, green, blue, white] },
        { true, 0.25f, [green, blue, white, red] },    // a quarter to the left, red wrapping in on the right
        { true, -0.5f, [blue, white, red, green] },
        { true, 1.25f, [green, blue, white, red] },    // whole widths change nothing
        { false, 0.25f, [green, blue, white, white] }, // a clamped texture holds its edge
    };

    [Theory]
    [MemberData(nameof(Offsets))]
    public void A_texture_offset_scrolls_the_picture_and_a_repeating_texture_wraps_round(bool repeat, float offsetX, Color32[] expected)
    {
        Assert.Equal(expected, DrawStripe(repeat, offsetX));
    }

    [Fact]
    public void A_copied_material_keeps_its_offset()
    {
        var source = new Material(Material.Default) { mainTextureOffset = new Vector2(0.3f, 0.1f) };
        Assert.Equal(new Vector2(0.3f, 0.1f), new Material(source).mainTextureOffset);
    }
}
