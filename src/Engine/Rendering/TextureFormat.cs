namespace Brewhaven.Engine.Rendering;

/// <summary>Pixel layouts of images. RGBA32 is the default.</summary>
public enum TextureFormat { RGBA32, RGB24 }
