namespace Quorvane.Engine.Audio.Synthesis;

/// <summary>
/// A small room: parallel damped comb filters and series all-passes per channel, with slightly different lengths
/// left and right for width. Cheap enough to run over a whole music loop, and it may run over one a block at a time,
/// its filters carrying the tail from one block to the next.
/// </summary>
public sealed class Reverb
{
    private static readonly int[] Combs = [1557, 1617, 1491, 1422, 1277, 1356];
    private static readonly int[] AllPasses = [556, 441, 341];
    private const int Spread = 23;

    private readonly Room left, right;
    private readonly float wet;
    private float[] answer = [];

    /// <summary>A room; <paramref name="size"/> 0..1 sets the tail, <paramref name="wet"/> its level.</summary>
    public Reverb(float size, float wet, float damping = 0.4f)
    {
        left = new Room(0, size, damping);
        right = new Room(Spread, size, damping);
        this.wet = wet;
    }

    /// <summary>Adds the room's answer to the tape; <paramref name="size"/> 0..1 sets the tail, <paramref name="wet"/> its level.</summary>
    public static Tape Apply(Tape tape, float size, float wet, float damping = 0.4f)
    {
        new Reverb(size, wet, damping).Run(tape.Left, tape.Right);
        return tape;
    }

    /// <summary>Adds the room's answer to the next frames of a signal, in place.</summary>
    public void Run(Span<float> signalLeft, Span<float> signalRight)
    {
        if (answer.Length < signalLeft.Length)
            answer = new float[signalLeft.Length];
        var heard = answer.AsSpan(0, signalLeft.Length);
        left.Answer(signalLeft, heard);
        for (var i = 0; i < heard.Length; i++)
            signalLeft[i] += heard[i] * wet;
        right.Answer(signalRight, heard);
        for (var i = 0; i < heard.Length; i++)
            signalRight[i] += heard[i] * wet;
    }

    // One channel's filters and where each stands in its line.
    private sealed class Room
    {
        private readonly float[][] combs, allPasses;
        private readonly float[] stores;
        private readonly int[] combAt, allPassAt;
        private readonly float feedback, damping;

        public Room(int spread, float size, float damping)
        {
            combs = [.. Combs.Select(length => new float[length + spread])];
            allPasses = [.. AllPasses.Select(length => new float[length + spread])];
            stores = new float[Combs.Length];
            combAt = new int[Combs.Length];
            allPassAt = new int[AllPasses.Length];
            feedback = 0.7f + (0.28f * Math.Clamp(size, 0f, 1f));
            this.damping = damping;
        }

        // Writes the room's answer to the next frames of input into output.
        public void Answer(ReadOnlySpan<float> input, Span<float> output)
        {
            output.Clear();
            for (var c = 0; c < combs.Length; c++)
            {
                var buffer = combs[c];
                float store = stores[c];
                var p = combAt[c];
                for (var i = 0; i < input.Length; i++, p = (p + 1) % buffer.Length)
                {
                    var delayed = buffer[p];
                    store = (delayed * (1 - damping)) + (store * damping);
                    buffer[p] = (input[i] * 0.015f) + (store * feedback);
                    output[i] += delayed;
                }
                (stores[c], combAt[c]) = (store, p);
            }
            for (var a = 0; a < allPasses.Length; a++)
            {
                var buffer = allPasses[a];
                var p = allPassAt[a];
                for (var i = 0; i < output.Length; i++, p = (p + 1) % buffer.Length)
                {
                    var delayed = buffer[p];
                    buffer[p] = output[i] + (delayed * 0.5f);
                    output[i] = delayed - output[i];
                }
                allPassAt[a] = p;
            }
        }
    }
}
