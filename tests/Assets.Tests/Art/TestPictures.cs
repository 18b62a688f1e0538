using Brewhaven.Engine.Core;

namespace Brewhaven.Assets.Tests.Art;

/// <summary>What every painted picture must be, whatever family it belongs to.</summary>
internal static class TestPictures
{
    /// <summary>
    /// Not blank, not one colour: of every <paramref name="step"/>-th pixel, more than one in
    /// <paramref name="coverOneIn"/> has an alpha above <paramref name="minAlpha"/>, and more than
    /// <paramref name="colours"/> colours are told apart (5 bits a channel, 4 of alpha).
    /// </summary>
    public static void AssertPainted(Color32[] px, string path, int coverOneIn, int colours, int step = 7, int minAlpha = 0)
    {
        var seen = new HashSet<int>();
        int covered = 0, samples = 0;
        for (int i = 0; i < px.Length; i += step)
        {
            var c = px[i];
            samples++;
            seen.Add((c.r >> 3) | (c.g >> 3) << 5 | (c.b >> 3) << 10 | (c.a >> 4) << 15);
            if (c.a > minAlpha) covered++;
        }
        Assert.True(covered > samples / coverOneIn, path + " is almost empty");
        Assert.True(seen.Count > colours, path + " has only " + seen.Count + " distinct colours");
    }
}
