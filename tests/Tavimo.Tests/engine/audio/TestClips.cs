namespace Tavimo.Tests;

/// <summary>Writes small WAV files.</summary>
public static class TestClips
{
    public static string Write(string file, int rate, int channels, IEnumerable<double> signal, short bits = 16)
    {
        var samples = signal.Select(value => (short)(value * short.MaxValue)).ToList();
        using var writer = new BinaryWriter(File.Create(file));
        writer.Write("RIFF\0\0\0\0WAVEfmt \u0010\0\0\0\u0001\0"u8);
        writer.Write((short)channels);
        writer.Write(rate);
        writer.Write(rate * channels * 2);
        writer.Write((short)(channels * 2));
        writer.Write(bits);

        // A chunk of odd size that a reader has to step over.
        writer.Write("LIST\u0003\0\0\0abc\0data"u8);
        writer.Write(samples.Count * 2);
        samples.ForEach(writer.Write);
        return file;
    }
}
