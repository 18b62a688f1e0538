namespace Brewhaven.Platform;

/// <summary>What a share hands on: a text and one picture, and where the player last touched (the sheet opens there).</summary>
public sealed record ShareRequest(string text, Texture2D? image, Vector2 anchor);

/// <summary>The desktop's share sheet: shows a picture and its text and says when the player closed it.</summary>
public interface IShareSheet
{
    bool isOpen { get; }

    /// <summary>Opens the sheet; <paramref name="closed"/> runs once when the player closes it (the result says nothing of what they did).</summary>
    void Show(ShareRequest request, Action<string>? closed);
}
