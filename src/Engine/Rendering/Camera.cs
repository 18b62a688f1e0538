namespace Brewhaven.Engine.Rendering;

/// <summary>An orthographic view of the world; the main camera frames the room 10 units tall.</summary>
public sealed class Camera : Behaviour
{
    static readonly List<Camera> cameras = new();
    static readonly ProcessState processState = ProcessState.Register(() => cameras.Clear());

    public float orthographicSize { get; set; } = 5f;
    public Color backgroundColor { get; set; } = new(0.1f, 0.08f, 0.12f, 1f);
    public float depth { get; set; }
    public int cullingMask { get; set; } = -1;
    public RenderTexture? targetTexture { get; set; }
    /// <summary>A screen camera drawn after the canvases, for world objects that must pass over the interface.</summary>
    public bool drawOverCanvases { get; set; }

    internal override void OnAttached() => cameras.Add(this);
    internal override void OnDetached() => cameras.Remove(this);

    /// <summary>Cameras of activated scenes; a scene still loading shows nothing.</summary>
    internal static IEnumerable<Camera> allCameras => cameras.Where(c => c.isActiveAndEnabled && c.gameObject.scene.isLoaded);

    /// <summary>The first enabled camera tagged "MainCamera", else the first enabled camera.</summary>
    public static Camera? main =>
        allCameras.FirstOrDefault(c => c.tag == "MainCamera") ?? allCameras.FirstOrDefault();

    public int pixelWidth => targetTexture?.width ?? Graphics.backend?.Width ?? Screen.width;
    public int pixelHeight => targetTexture?.height ?? Graphics.backend?.Height ?? Screen.height;
    public float aspect => pixelHeight == 0 ? 9f / 16f : (float)pixelWidth / pixelHeight;

    /// <summary>World to pixels of this camera's target (origin lower left); z keeps the distance from the camera.</summary>
    public Vector3 WorldToScreenPoint(Vector3 world) => WorldToPixels(world, pixelWidth, pixelHeight);

    internal Vector3 WorldToPixels(Vector3 world, int w, int h)
    {
        var c = transform.position;
        var halfH = orthographicSize; var halfW = halfH * w / Math.Max(1, h);
        return new Vector3((world.x - c.x + halfW) / (2 * halfW) * w, (world.y - c.y + halfH) / (2 * halfH) * h, world.z - c.z);
    }

    public Vector3 ScreenToWorldPoint(Vector3 screen)
    {
        var c = transform.position;
        var w = pixelWidth; var h = pixelHeight;
        var halfH = orthographicSize; var halfW = halfH * w / Math.Max(1, h);
        return new Vector3(c.x - halfW + screen.x / Math.Max(1, w) * 2 * halfW, c.y - halfH + screen.y / Math.Max(1, h) * 2 * halfH, c.z + screen.z);
    }

    public Vector3 ViewportToWorldPoint(Vector3 v) => ScreenToWorldPoint(new Vector3(v.x * pixelWidth, v.y * pixelHeight, v.z));
    public Vector3 WorldToViewportPoint(Vector3 world)
    {
        var s = WorldToScreenPoint(world);
        return new Vector3(s.x / Math.Max(1, pixelWidth), s.y / Math.Max(1, pixelHeight), s.z);
    }
}
