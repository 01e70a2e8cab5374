/*
 * Encodes channels of equal length to an Ogg Vorbis file. Write sends the three header packets,
 * pads the channels, feeds them to the encoder in chunks, and passes finished packets on to pages
 * as they come. The lead-out stays in the file, so the clip's end must be known from its length.
 */
using OggVorbisEncoder;

namespace Vantrel.Bake;

/// <summary>Writes a clip as Ogg Vorbis.</summary>
internal static class OggFile
{
    private const float Quality = 0.5f;
    private const int Chunk = 1024;

    /// <summary>The encoder swallows this many samples at the start.</summary>
    private const int LeadIn = 1024;

    /// <summary>Extra samples, never played, that keep the encoder's own ending away from a loop's seam.</summary>
    private const int LeadOut = 4096;

    public static void Write(string file, float[][] channels, bool loops)
    {
        var info = VorbisInfo.InitVariableBitRate(channels.Length, Samples.Rate, Quality);
        var stream = new OggStream(serialNumber: 1);
        using var output = File.Create(file);
        stream.PacketIn(HeaderPacketBuilder.BuildInfoPacket(info));
        stream.PacketIn(HeaderPacketBuilder.BuildCommentsPacket(new Comments()));
        stream.PacketIn(HeaderPacketBuilder.BuildBooksPacket(info));
        // Vorbis wants the audio to begin on a fresh page, so the headers are flushed even if
        // their page is not full.
        WritePages(force: true);

        var encoder = ProcessingState.Create(info);
        float[][] padded = [.. channels.Select(channel => Pad(channel, loops))];
        for (var start = 0; start < padded[0].Length; start += Chunk)
        {
            encoder.WriteData(padded, Math.Min(Chunk, padded[0].Length - start), start);
            WritePackets();
        }

        // The encoder still holds samples at this point; ending the stream releases the last
        // packets, and the forced write their last page.
        encoder.WriteEndOfStream();
        WritePackets();
        WritePages(force: true);

        void WritePackets()
        {
            while (!stream.Finished && encoder.PacketOut(out var packet))
            {
                stream.PacketIn(packet);
                WritePages(force: false);
            }
        }

        void WritePages(bool force)
        {
            while (stream.PageOut(out var page, force))
            {
                output.Write(page.Header);
                output.Write(page.Body);
            }
        }
    }

    /// <summary>
    /// A loop is padded with its own end and beginning, so the encoder hears the seam as continuous
    /// sound. It must have at least 4096 samples, or the spans throw.
    /// </summary>
    private static float[] Pad(float[] channel, bool loops) => loops
        ? [.. channel.AsSpan(^LeadIn), .. channel, .. channel.AsSpan(..LeadOut)]
        : [.. new float[LeadIn], .. channel, .. new float[LeadOut]];
}
