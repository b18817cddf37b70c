using Orbfall.Desktop.Host;
using Raylib_cs;

namespace Orbfall.Desktop.Audio;

/// <summary>
/// Sends the engine's stereo mix to the sound device through one audio stream, topped up after every frame. Without
/// a sound device the game plays on silently.
/// </summary>
public sealed unsafe class AudioLayer : IHostLayer
{
    // Frames per stream buffer: about 35 ms, so the two buffers the device holds outlast a frame down to about 28 fps.
    const int BufferFrames = 1536;

    readonly float[] buffer = new float[BufferFrames * 2];
    readonly AudioStream stream;
    readonly bool playing;

    public AudioLayer()
    {
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
        {
            Log.Info("No sound device was found; the game plays without sound.");
            return;
        }
        Raylib.SetAudioStreamBufferSizeDefault(BufferFrames);
        stream = Raylib.LoadAudioStream(AudioClip.SampleRate, 32, 2);
        Raylib.PlayAudioStream(stream);
        playing = true;
    }

    /// <summary>Whether sound reaches a device.</summary>
    public bool HasDevice => playing;

    public void AfterFrame()
    {
        if (!playing) return;
        // Each processed buffer is one the device has played; refill every one of them with the latest mix.
        while (Raylib.IsAudioStreamProcessed(stream))
        {
            AudioEngine.Render(buffer);
            fixed (float* samples = buffer) Raylib.UpdateAudioStream(stream, samples, BufferFrames);
        }
    }

    public void Dispose()
    {
        if (playing) Raylib.UnloadAudioStream(stream);
        if (Raylib.IsAudioDeviceReady()) Raylib.CloseAudioDevice();
    }
}
