using System.Buffers.Binary;

namespace Vorn.Engine.Audio;

/// <summary>
/// A clip's samples packed without loss, in blocks that unpack on their own. The music would otherwise be the largest thing
/// the game keeps in memory; packed it takes about a quarter of that.
/// </summary>
/// <remarks>
/// Each block holds the sum and the difference of the two sides. Each of them is told by how far every sample lies from the
/// curve through the three before it, which in music is seldom far; those distances are written in as few bits as suit the
/// block, and the rare one that does not fit is written out whole.
/// </remarks>
public sealed class PackedSamples
{
    public const int BlockLength = 4096;

    /// <summary>A distance that would take this many ones or more is written out whole, after this many ones.</summary>
    private const int Escape = 24;

    /// <summary>Bits for a distance written out whole: the farthest, between full-scale extremes, needs 20.</summary>
    private const int WholeBits = 24;

    private const int Sides = 2;

    private readonly byte[][] _blocks;

    private PackedSamples(byte[][] blocks, int length) => (_blocks, Length) = (blocks, length);

    /// <summary>In samples.</summary>
    public int Length { get; }

    /// <summary>Left in X and right in Y, full scale at 1, each rounded to the nearest sixteen-bit step.</summary>
    public static PackedSamples Pack(ReadOnlySpan<Vector2> levels)
    {
        var blocks = new byte[(levels.Length + BlockLength - 1) / BlockLength][];
        var (sum, difference) = (new int[BlockLength], new int[BlockLength]);
        var writer = new BitWriter(new byte[Sides * (BlockLength * (Escape + WholeBits) + 8) / 8 + 1]);
        for (var block = 0; block < blocks.Length; block++)
        {
            var part = levels.Slice(block * BlockLength, Math.Min(BlockLength, levels.Length - block * BlockLength));
            for (var i = 0; i < part.Length; i++)
            {
                var sample = StereoSample.Of(part[i]);
                (sum[i], difference[i]) = (sample.Left + sample.Right, sample.Left - sample.Right);
            }

            writer.Restart();
            WriteSide(ref writer, sum.AsSpan(0, part.Length));
            WriteSide(ref writer, difference.AsSpan(0, part.Length));
            blocks[block] = new byte[writer.Written.Length + sizeof(ulong)];
            writer.Written.CopyTo(blocks[block]);
        }

        return new PackedSamples(blocks, levels.Length);
    }

    /// <summary>Unpacks the block that holds the sample at that index, which the buffer then holds at index mod <see cref="BlockLength"/>.</summary>
    public void Unpack(int sampleIndex, Span<StereoSample> buffer)
    {
        var block = sampleIndex / BlockLength;
        var length = Math.Min(BlockLength, Length - block * BlockLength);
        Span<int> sum = stackalloc int[length];
        Span<int> difference = stackalloc int[length];
        var reader = new BitReader(_blocks[block]);
        ReadSide(ref reader, sum);
        ReadSide(ref reader, difference);
        for (var i = 0; i < length; i++)
        {
            // A sum and a difference of the same two numbers are both odd or both even.
            buffer[i] = new StereoSample((short)((sum[i] + difference[i]) / 2), (short)((sum[i] - difference[i]) / 2));
        }
    }

    /// <summary>The whole clip, for those who look at it rather than listen.</summary>
    public StereoSample[] UnpackAll()
    {
        var samples = new StereoSample[Length];
        for (var start = 0; start < Length; start += BlockLength)
        {
            Unpack(start, samples.AsSpan(start, Math.Min(BlockLength, Length - start)));
        }

        return samples;
    }

    private static void WriteSide(ref BitWriter writer, ReadOnlySpan<int> values)
    {
        Span<uint> distances = stackalloc uint[values.Length];
        var (previous, beforeThat, first) = (0, 0, 0);
        for (var i = 0; i < values.Length; i++)
        {
            var distance = values[i] - (3 * previous - 3 * beforeThat + first);
            distances[i] = (uint)((distance << 1) ^ (distance >> 31));
            (first, beforeThat, previous) = (beforeThat, previous, values[i]);
        }

        var step = BestStep(distances);
        writer.Write((uint)step, 5);
        foreach (var distance in distances)
        {
            var ones = distance >> step;
            if (ones < Escape)
            {
                writer.WriteOnes((int)ones);
                writer.Write(0, 1);
                writer.Write(distance & ((1u << step) - 1), step);
            }
            else
            {
                writer.WriteOnes(Escape);
                writer.Write(distance, WholeBits);
            }
        }
    }

    private static void ReadSide(ref BitReader reader, scoped Span<int> values)
    {
        var step = reader.Read(5);
        var (previous, beforeThat, first) = (0, 0, 0);
        for (var i = 0; i < values.Length; i++)
        {
            values[i] = ReadDistance(ref reader, step) + 3 * previous - 3 * beforeThat + first;
            (first, beforeThat, previous) = (beforeThat, previous, values[i]);
        }
    }

    private static int ReadDistance(ref BitReader reader, int step)
    {
        // Ones, a zero and the step's bits fit in the reader's window, as do the ones and the whole distance after them.
        var low = reader.ReadOnesThen(Escape, step, out var ones);
        var folded = ones < Escape ? ((uint)ones << step) | low : ((uint)reader.Read(WholeBits - step) << step) | low;
        return (int)(folded >> 1) ^ -(int)(folded & 1);
    }

    /// <summary>The step that writes the distances in the fewest bits, which lies next to that of their mean.</summary>
    private static int BestStep(ReadOnlySpan<uint> distances)
    {
        long total = 0;
        foreach (var distance in distances)
        {
            total += distance;
        }

        var near = BitOperations.Log2((ulong)(total / Math.Max(1, distances.Length)));
        var (best, fewest) = (0, long.MaxValue);
        for (var step = Math.Max(0, (int)near - 1); step <= Math.Min(WholeBits - 1, near + 1); step++)
        {
            long bits = 0;
            foreach (var distance in distances)
            {
                bits += distance >> step < Escape ? (distance >> step) + 1 + step : Escape + WholeBits;
            }

            (best, fewest) = bits < fewest ? (step, bits) : (best, fewest);
        }

        return best;
    }

    private ref struct BitWriter(byte[] bytes)
    {
        private ulong _pending;
        private int _pendingBits;
        private int _length;

        public readonly ReadOnlySpan<byte> Written => bytes.AsSpan(0, _length + (_pendingBits + 7) / 8);

        public void Restart() => (_pending, _pendingBits, _length) = (0, 0, 0);

        public void WriteOnes(int count) => Write(uint.MaxValue >> (32 - count), count);

        /// <summary>The lowest bits of the value, lowest first.</summary>
        public void Write(uint value, int bits)
        {
            _pending |= (value & ((1UL << bits) - 1)) << _pendingBits;
            _pendingBits += bits;
            while (_pendingBits >= 8)
            {
                bytes[_length++] = (byte)_pending;
                (_pending, _pendingBits) = (_pending >> 8, _pendingBits - 8);
            }

            bytes[_length] = (byte)_pending;
        }
    }

    /// <summary>Reads the 57 bits or more from any bit on at once, which the padding after a block allows.</summary>
    private ref struct BitReader(ReadOnlySpan<byte> bytes)
    {
        private readonly ReadOnlySpan<byte> _bytes = bytes;
        private int _position;

        private readonly ulong Window => BinaryPrimitives.ReadUInt64LittleEndian(_bytes[(_position >> 3)..]) >> (_position & 7);

        public int Read(int bits)
        {
            var value = (int)(Window & ((1UL << bits) - 1));
            _position += bits;
            return value;
        }

        /// <summary>Reads ones up to the zero after them, or up to that many ones, and then a number of that many bits.</summary>
        public uint ReadOnesThen(int most, int bits, out int ones)
        {
            var window = Window;
            ones = Math.Min(BitOperations.TrailingZeroCount(~window), most);
            var taken = ones < most ? ones + 1 : ones;
            _position += taken + bits;
            return (uint)((window >> taken) & ((1UL << bits) - 1));
        }
    }
}
