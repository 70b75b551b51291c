namespace Tavimo.ContentBuilder.Sound;

/// <summary>A small, soft room: parallel echoes that lose their treble, blurred by all-pass filters.</summary>
internal static class Reverb
{
    // In samples. Primes, so that the echoes seldom coincide.
    private static readonly int[] EchoDelays = [523, 601, 683, 757, 839, 919, 1009, 1103];
    private static readonly int[] BlurDelays = [241, 167, 89, 37];

    /// <summary>The sound with the room added, longer by the time that the room takes to fall by 60 dB.</summary>
    public static double[] Apply(double[] dry, double seconds, double amount)
    {
        double[] input = [.. dry, .. new double[Track.Samples(seconds)]];
        var wet = new double[input.Length];
        foreach (var delay in EchoDelays)
        {
            AddEcho(input, wet, delay, feedback: PortableMath.Gain(-60.0 * delay / Track.Samples(seconds)));
        }

        foreach (var delay in BlurDelays)
        {
            Blur(wet, delay);
        }

        return [.. input.Zip(wet, (direct, room) => direct + room * amount / EchoDelays.Length)];
    }

    private static void AddEcho(double[] input, double[] output, int delay, double feedback)
    {
        var line = new double[delay];
        var dulled = 0.0;
        for (var i = 0; i < input.Length; i++)
        {
            dulled += 0.7 * (line[i % delay] - dulled);
            line[i % delay] = input[i] + dulled * feedback;
            output[i] += dulled;
        }
    }

    private static void Blur(double[] samples, int delay)
    {
        var line = new double[delay];
        for (var i = 0; i < samples.Length; i++)
        {
            var delayed = line[i % delay];
            line[i % delay] = samples[i] + 0.6 * delayed;
            samples[i] = delayed - 0.6 * line[i % delay];
        }
    }
}
