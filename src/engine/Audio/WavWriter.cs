/*
 * Writes a whole WAV in one forward pass: the header sizes come from the sample count, so the
 * stream never has to seek, and the samples follow through a small stack buffer. The stream is
 * left open for the caller.
 */
using System.Buffers.Binary;

namespace FiveDays.Engine;

/// <summary>The canonical 44-byte-header WAV layout with 16-bit little-endian samples.</summary>
internal static class WavWriter
{
    public static void Write(Stream stream, ReadOnlySpan<float> samples, int channels, int sampleRate)
    {
        ArgumentNullException.ThrowIfNull(stream);
        const int bytesPerSample = 2;
        // The span counts values across all channels, so channels is not a factor here: 100 stereo
        // frames are 200 values, 400 bytes.
        var dataBytes = samples.Length * bytesPerSample;
        Span<byte> header = stackalloc byte[44];
        "RIFF"u8.CopyTo(header);
        // This size leaves out the first 8 bytes of the header, hence 44 − 8 = 36.
        BinaryPrimitives.WriteInt32LittleEndian(header[4..], 36 + dataBytes);
        "WAVE"u8.CopyTo(header[8..]);
        "fmt "u8.CopyTo(header[12..]);
        BinaryPrimitives.WriteInt32LittleEndian(header[16..], 16);
        BinaryPrimitives.WriteInt16LittleEndian(header[20..], 1); // integer PCM
        BinaryPrimitives.WriteInt16LittleEndian(header[22..], (short)channels);
        BinaryPrimitives.WriteInt32LittleEndian(header[24..], sampleRate);
        BinaryPrimitives.WriteInt32LittleEndian(header[28..], sampleRate * channels * bytesPerSample);
        BinaryPrimitives.WriteInt16LittleEndian(header[32..], (short)(channels * bytesPerSample));
        BinaryPrimitives.WriteInt16LittleEndian(header[34..], 8 * bytesPerSample);
        "data"u8.CopyTo(header[36..]);
        BinaryPrimitives.WriteInt32LittleEndian(header[40..], dataBytes);
        stream.Write(header);

        Span<byte> chunk = stackalloc byte[4096];
        var filled = 0;
        foreach (var s in samples)
        {
            var clamped = Math.Clamp(s, -1f, 1f);
            // Scaling by 32767 keeps +1 within a short; −1 becomes −32767.
            BinaryPrimitives.WriteInt16LittleEndian(chunk[filled..], (short)MathF.Round(clamped * short.MaxValue));
            filled += bytesPerSample;
            // Two bytes divide 4096 evenly, so the chunk fills exactly, after 2048 samples.
            if (filled < chunk.Length) continue;
            stream.Write(chunk);
            filled = 0;
        }
        stream.Write(chunk[..filled]);
    }
}
