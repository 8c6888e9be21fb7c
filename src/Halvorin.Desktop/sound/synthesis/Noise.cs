namespace Halvorin.Desktop.Audio;

/// <summary>Random numbers from -1 to 1 that come out the same on every run and every machine.</summary>
struct Noise(int seed)
{
    ulong state = (ulong)seed * 0x9E3779B97F4A7C15;

    public float Next()
    {
        state = state * 6364136223846793005 + 1442695040888963407;
        return (int)(state >> 32) / (float)int.MaxValue;
    }
}
