using Brewhaven.Save;

namespace Brewhaven.Platform;

/// <summary>What an offer of the house offer wall asks for.</summary>
public enum HouseOfferKind { Mixtures, Videos }

/// <summary>One offer: make <see cref="goal"/> mixtures or watch that many videos to the end, for <see cref="gems"/> gems.</summary>
public readonly record struct HouseOffer(HouseOfferKind kind, int goal, int gems)
{
    static readonly HouseOffer[] cycle =
    [
        new(HouseOfferKind.Mixtures, 3, 5),
        new(HouseOfferKind.Videos, 2, 3),
        new(HouseOfferKind.Mixtures, 8, 10),
        new(HouseOfferKind.Videos, 3, 5),
    ];

    /// <summary>The offer at <paramref name="step"/>: the cycle repeats, each round asking and paying a little more.</summary>
    public static HouseOffer At(int step)
    {
        step = Math.Max(0, step);
        var round = step / cycle.Length;
        var o = cycle[step % cycle.Length];
        return o with { goal = o.goal + round * (o.goal / 2 + 1), gems = o.gems + round * 2 };
    }

    /// <summary>The counter this offer's progress is read from.</summary>
    public int Counter() => kind == HouseOfferKind.Mixtures
        ? Math.Max(0, PlayerPrefs.GetInt(CookingKeys.TravelTimes))
        : Math.Max(0, PlayerPrefs.GetInt(AdKeys.HouseVideosWatched));
}
