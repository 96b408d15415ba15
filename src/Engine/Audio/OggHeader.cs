using System.Buffers.Binary;

namespace SleepyHouse.Engine;

/// <summary>What the first and the last page of an Ogg Vorbis file tell, read without setting up a decoder.</summary>
internal readonly record struct OggHeader(int Channels, int SampleRate, int Frames)
{
    private const int PageHeaderSize = 27;
    private const int LargestPage = 65_307;
    private const int IdentificationStart = PageHeaderSize + 1;

    /// <exception cref="InvalidDataException">The file is not mono or stereo Ogg Vorbis, or is cut short.</exception>
    public static OggHeader Read(string file)
    {
        using var stream = File.OpenRead(file);
        Span<byte> head = stackalloc byte[IdentificationStart + 16];
        if (stream.ReadAtLeast(head, head.Length, throwOnEndOfStream: false) < head.Length
            || !head.StartsWith("OggS"u8)
            || !head[IdentificationStart..].StartsWith("\u0001vorbis"u8))
        {
            throw new InvalidDataException("not an Ogg Vorbis file");
        }

        int channels = head[IdentificationStart + 11];
        var sampleRate = BinaryPrimitives.ReadInt32LittleEndian(head[(IdentificationStart + 12)..]);
        if (channels is < 1 or > 2 || sampleRate <= 0)
            throw new InvalidDataException("neither mono nor stereo");
        return new OggHeader(channels, sampleRate, ReadFrameCount(stream));
    }

    private static int ReadFrameCount(FileStream stream)
    {
        var tail = new byte[Math.Min(stream.Length, LargestPage)];
        stream.Seek(-tail.Length, SeekOrigin.End);
        stream.ReadExactly(tail);

        // The last page carries the end-of-stream flag and, as its position, the length of the whole sound.
        for (var end = tail.Length; tail.AsSpan(0, end).LastIndexOf("OggS\0"u8) is >= 0 and var page; end = page)
        {
            if (page + PageHeaderSize <= tail.Length && (tail[page + 5] & 4) != 0
                && BinaryPrimitives.ReadInt64LittleEndian(tail.AsSpan(page + 6)) is > 0 and < int.MaxValue / 2 and var frames)
            {
                return (int)frames;
            }
        }

        throw new InvalidDataException("the file is cut short");
    }
}
