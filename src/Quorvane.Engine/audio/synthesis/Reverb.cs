namespace Quorvane.Engine.Audio.Synthesis;

/// <summary>
/// A small room: parallel damped comb filters and series all-passes per channel, with slightly different lengths
/// left and right for width. Cheap enough to run over a whole music loop.
/// </summary>
public static class Reverb
{
    private static readonly int[] Combs = [1557, 1617, 1491, 1422, 1277, 1356];
    private static readonly int[] AllPasses = [556, 441, 341];
    private const int Spread = 23;

    /// <summary>Adds the room's answer to the tape; <paramref name="size"/> 0..1 sets the tail, <paramref name="wet"/> its level.</summary>
    public static Tape Apply(Tape tape, float size, float wet, float damping = 0.4f)
    {
        var left = Room(tape.Left, 0, size, damping);
        var right = Room(tape.Right, Spread, size, damping);
        for (var i = 0; i < tape.Frames; i++)
        {
            tape.Left[i] += left[i] * wet;
            tape.Right[i] += right[i] * wet;
        }
        return tape;
    }

    private static float[] Room(float[] input, int spread, float size, float damping)
    {
        var output = new float[input.Length];
        var feedback = 0.7f + (0.28f * Math.Clamp(size, 0f, 1f));
        foreach (var length in Combs)
        {
            var buffer = new float[length + spread];
            float store = 0;
            for (int i = 0, p = 0; i < input.Length; i++, p = (p + 1) % buffer.Length)
            {
                var delayed = buffer[p];
                store = (delayed * (1 - damping)) + (store * damping);
                buffer[p] = (input[i] * 0.015f) + (store * feedback);
                output[i] += delayed;
            }
        }
        foreach (var length in AllPasses)
        {
            var buffer = new float[length + spread];
            for (int i = 0, p = 0; i < output.Length; i++, p = (p + 1) % buffer.Length)
            {
                var delayed = buffer[p];
                buffer[p] = output[i] + (delayed * 0.5f);
                output[i] = delayed - output[i];
            }
        }
        return output;
    }
}
