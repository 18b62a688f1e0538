namespace Brewhaven.Engine.Animation;

/// <summary>What a clip or a curve does past its end.</summary>
public enum WrapMode
{
    /// <summary>Use the owner's setting; for a clip with none, play once.</summary>
    Default = 0,
    /// <summary>Play to the end, then stop; a curve holds its end values.</summary>
    Once = 1,
    Clamp = 1,
    Loop = 2,
    PingPong = 4,
    /// <summary>Play to the end and keep holding the last pose while still counted as playing.</summary>
    ClampForever = 8,
}
