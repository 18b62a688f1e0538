using Brewhaven.Engine.Audio;

namespace Brewhaven.Engine.Tests.Audio;

/// <summary>A sound card that breaks in one chosen way (or not at all); until then it plays nothing.</summary>
public sealed class FailingDevice(FailingDevice.Failure failure) : IAudioDevice
{
    public enum Failure { None, OpenRefused, OpenThrows, UpdateThrows }

    public bool disposed { get; private set; }

    public bool Open(AudioMixer mixer) => failure switch
    {
        Failure.OpenRefused => false,
        Failure.OpenThrows => throw new DllNotFoundException("libraylib.so"),
        _ => true,
    };

    public void Update(float unscaledDeltaTime)
    {
        if (failure == Failure.UpdateThrows) throw new InvalidOperationException("device lost");
    }

    public void Dispose() => disposed = true;
}
