namespace Engine;

/// <summary>
/// Adds up the sounds that are playing. The host's sound device pulls from it, on a thread of its own.
/// </summary>
public sealed class Mixer
{
    public const int SampleRate = 48_000;
    public const int Channels = 2;

    const int MostVoices = 32;

    static readonly AppLocal<Mixer> Instance = new(() => new Mixer());

    readonly List<Voice> _voices = [];
    long _frame;

    Mixer() { }

    public static Mixer Current => Instance.Value;

    /// <summary>
    /// Set by a host that has a sound device, before any sound is loaded. Until then voices are dropped.
    /// </summary>
    public bool IsOpen { get; set; }

    /// <summary>The audio clock: the seconds of sound that have been mixed.</summary>
    public double Time => (double)Volatile.Read(ref _frame) / SampleRate;

    /// <summary>Raised for every sound that is started, whether or not anyone can hear it.</summary>
    public event Action<AudioClip>? Started;

    /// <summary>Silences everything that is playing.</summary>
    public void Reset()
    {
        lock (_voices)
            _voices.Clear();
    }

    /// <summary>Fills a buffer with the next samples, left and right in turn.</summary>
    public void Mix(Span<float> output)
    {
        output.Clear();
        lock (_voices)
        {
            for (var i = _voices.Count - 1; i >= 0; i--)
            {
                if (!_voices[i].AddTo(output, _frame))
                    _voices.RemoveAt(i);
            }
            _frame += output.Length / Channels;
        }
        foreach (ref var sample in output)
            sample = Math.Clamp(sample, -1, 1);
    }

    internal void Start(AudioClip clip, AudioSource source, bool loops, double? time)
    {
        Started?.Invoke(clip);
        lock (_voices)
        {
            if (IsOpen && (loops || _voices.Count < MostVoices))
                _voices.Add(
                    new Voice(
                        clip,
                        source,
                        loops,
                        time is { } seconds ? (long)Math.Round(seconds * SampleRate) : _frame
                    )
                );
        }
    }

    internal void Stop(AudioSource source)
    {
        lock (_voices)
            _voices.RemoveAll(voice => voice.Source == source);
    }

    sealed class Voice(AudioClip clip, AudioSource source, bool loops, long startFrame)
    {
        AudioClip.Reader _read = clip.Open();
        float _gain = source.Volume;

        public AudioSource Source => source;

        /// <summary>False when the voice has ended.</summary>
        public bool AddTo(Span<float> output, long frame)
        {
            output = output[(int)Math.Clamp((startFrame - frame) * Channels, 0, output.Length)..];
            // A change of volume is spread over the buffer, or it would click.
            var step = (source.Volume - _gain) / Math.Max(output.Length, 1);
            Span<float> block = stackalloc float[1024];
            for (int count; output.Length > 0; output = output[count..])
            {
                count = Read(block[..Math.Min(block.Length, output.Length)]);
                if (count == 0)
                    return false;
                for (var i = 0; i < count; i++)
                    output[i] += block[i] * (_gain += step);
            }
            return true;
        }

        int Read(Span<float> into) =>
            _read(into) is > 0 and var count ? count
            : loops ? (_read = clip.Open())(into)
            : 0;
    }
}
