namespace Brewhaven.Art;

/// <summary>How a room prop is held: where its pivot is and how the room moves it.</summary>
public enum RoomPropKind
{
    /// <summary>Stands on the floor and scrolls with parallax; pivot at the middle of its foot.</summary>
    Standing,

    /// <summary>Hangs from the ceiling and swings about the point it hangs from, the middle of its top edge.</summary>
    Hanging,

    /// <summary>One board of the creations shelf; pivot at the middle of the top face, where a creation stands.</summary>
    Shelf,
}
