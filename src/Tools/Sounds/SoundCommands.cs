/*
 * Builds the command that writes the catalogue's clips out as files to hear and to look at. The
 * clips are grouped by the type that declares them; each gives a WAV file, and each group one PNG
 * that SoundSheet draws. WriteWave builds the WAV header by hand from the clip's channel count and
 * the shared sample rate.
 */
using System.CommandLine;
using System.Runtime.InteropServices;
using Brightport.Engine.Audio;
using Brightport.Engine.Graphics;

namespace Brightport.Tools.Sounds;

internal static class SoundCommands
{
    public static Command Export()
    {
        var folder = new Argument<string>("DIR");
        var command = new Command("sounds", "Write every clip as a WAV file, with sheets of waveforms and spectrograms")
        {
            folder,
        };
        command.SetAction(given => Export(given.GetRequiredValue(folder)));
        return command;
    }

    private static void Export(string folder)
    {
        Directory.CreateDirectory(folder);
        foreach (var sheet in SoundCatalogue.All().GroupBy(entry => entry.Sheet, entry => (entry.Name, entry.Clip)))
        {
            foreach (var (name, clip) in sheet)
                WriteWave(clip, Path.Combine(folder, $"{sheet.Key}.{name}.wav"));
            Screenshots.Save(SoundSheet.Draw([.. sheet]), Path.Combine(folder, $"{sheet.Key}.png"));
            Console.WriteLine($"{sheet.Key}: {sheet.Count()}");
        }
    }

    private static void WriteWave(SoundClip clip, string path)
    {
        // What follows the size field, apart from the samples: 4 bytes for WAVE, 8 + 16 for the
        // format chunk and 8 for the data chunk's head make 36.
        const int HeaderBytes = 36;
        const int FormatBytes = 16;
        const short Uncompressed = 1;
        var data = MemoryMarshal.AsBytes(clip.Samples);
        var frameBytes = clip.Channels * sizeof(short);

        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
        file.Write(HeaderBytes + data.Length);
        file.Write("WAVEfmt "u8);
        file.Write(FormatBytes);
        file.Write(Uncompressed);
        file.Write((short)clip.Channels);
        file.Write(SoundClip.SampleRate);
        file.Write(SoundClip.SampleRate * frameBytes);
        // A stereo frame takes 2 * 2 = 4 bytes.
        file.Write((short)frameBytes);
        file.Write((short)(8 * sizeof(short)));
        file.Write("data"u8);
        file.Write(data.Length);
        file.Write(data);
    }
}
