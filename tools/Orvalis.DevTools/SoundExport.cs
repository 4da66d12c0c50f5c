/*
 * Loads every clip in the audio library, then writes them in parallel, each to its own WAV file
 * under the given folder. Clips that fail to load are skipped and make the exit code 1.
 */
using System.CommandLine;

namespace Orvalis.DevTools;

/// <summary><c>./dev sounds DIR</c>: writes every clip as a WAV file, to listen to while editing it.</summary>
internal static class SoundExport
{
    private const short UncompressedFormat = 1;
    private const int FormatChunkBytes = 16;
    /// <summary>
    /// The 4 bytes of "WAVE", 8 + 16 for the format chunk and 8 for the head of the data chunk.
    /// </summary>
    private const int HeaderBytesAfterSize = 36;
    private const short FrameBytes = AudioClip.Channels * sizeof(short);

    [DevCommand]
    private static Command Create()
    {
        var folder = new Argument<string>("folder");
        var command = new Command("sounds", "Write every effect and piece of music as a WAV file.") { folder };
        command.SetAction(parsed => Export(parsed.GetRequiredValue(folder)));
        return command;
    }

    private static int Export(string folder)
    {
        Log.Written += (_, message) => Console.Error.WriteLine(message);
        // Nulls stay in the list for the exit code below. Distinct keeps two tasks from writing
        // the same file when several paths yield one clip.
        var clips = Audio.Library.Paths.Select(Audio.Load).ToList();
        Parallel.ForEach(clips.OfType<AudioClip>().Distinct(),
            clip => WriteWave(Path.Join(folder, clip.Path + ".wav"), clip.ReadSamples()));
        return clips.Contains(null) ? 1 : 0;
    }

    private static void WriteWave(string path, byte[] samples)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
        file.Write(HeaderBytesAfterSize + samples.Length);
        // The space belongs to the four-byte chunk name "fmt ".
        file.Write("WAVEfmt "u8);
        file.Write(FormatChunkBytes);
        file.Write(UncompressedFormat);
        // The casts set the field's width: a short writes two bytes, an int would write four and
        // shift the rest of the header.
        file.Write((short)AudioClip.Channels);
        file.Write(AudioClip.SampleRate);
        file.Write(AudioClip.SampleRate * FrameBytes);
        file.Write(FrameBytes);
        file.Write((short)(sizeof(short) * 8));
        file.Write("data"u8);
        file.Write(samples.Length);
        file.Write(samples);
    }
}
