namespace Engine.Audio;

/// <summary>The stretch of a streamed clip about a voice's position, read ahead a block at a time.</summary>
internal sealed class StreamWindow(StreamedSound sound)
{
    private const int BlockSamples = 1024;

    /// <summary>Samples kept from the block before, as the interpolation looks back at the one before its position.</summary>
    private const int Behind = 4;

    private readonly SampleStream stream = sound.Open();
    private readonly float[] buffer = new float[Behind + BlockSamples];

    /// <summary>The index of the sample in the buffer's first place, and of the one after its last.</summary>
    private int first;
    private int end;

    public StreamedSound Sound => sound;

    /// <summary>A sample at or after the one before the last read; an earlier one starts the stream again.</summary>
    public float this[int index]
    {
        get
        {
            if (index < first)
            {
                stream.Rewind();
                (first, end) = (0, 0);
            }

            while (index >= end)
                ReadBlock();
            return buffer[index - first];
        }
    }

    private void ReadBlock()
    {
        buffer.AsSpan(BlockSamples, Behind).CopyTo(buffer);
        stream.Read(buffer.AsSpan(Behind));
        (first, end) = (end - Behind, end + BlockSamples);
    }
}
