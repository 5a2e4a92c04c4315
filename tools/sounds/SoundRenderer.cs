/*
 * Turns each score into samples and pipes them to an external encoder, one score at a time. Run
 * takes the music first and then the effects; for each score, RenderAll mixes it, waits for Encode
 * and only then prints its length and peak. An encoder that cannot be started gives exit code 1,
 * while a failed encoding leaves Run as an IOException, so the scores after it are not rendered.
 */
using System.ComponentModel;
using System.Diagnostics;

namespace Lastlamp.Tools;

/// <summary>Renders every score to an Ogg Vorbis file. Needs <c>oggenc</c> (vorbis-tools) on the path.</summary>
public static class SoundRenderer
{
    private const string Quality = "4";

    /// <summary>Writes <c>audio/music</c> and <c>audio/effects</c> under the assets folder and returns an exit code.</summary>
    public static int Run(string assetsFolder)
    {
        try
        {
            RenderAll(MusicScores.All(), Path.Combine(assetsFolder, "audio", "music"));
            RenderAll(EffectScores.All(), Path.Combine(assetsFolder, "audio", "effects"));
            return 0;
        }
        catch (Win32Exception error)
        {
            Console.Error.WriteLine($"Could not start oggenc; is vorbis-tools installed? {error.Message}");
            return 1;
        }
    }

    private static void RenderAll(Score[] scores, string folder)
    {
        Directory.CreateDirectory(folder);
        foreach (var score in scores)
        {
            var sound = Mixdown.Render(score);
            Encode(sound, Path.Combine(folder, score.Name + ".ogg"));
            Console.WriteLine($"{score.Seconds,6:F2} s  peak {Sampling.Decibels(sound.Peak),5:F1} dBFS  {score.Name}");
        }
    }

    private static void Encode(StereoSignal sound, string path)
    {
        // A fixed stream serial makes an unchanged score render to the same bytes.
        string[] arguments =
            ["--quiet", "--raw", $"--raw-rate={Sampling.Rate}", $"--quality={Quality}", "--serial=1", $"--output={path}", "-"];
        using var encoder = Process.Start(new ProcessStartInfo("oggenc", arguments) { RedirectStandardInput = true })!;
        // Disposing the writer flushes the buffer and closes the pipe, which tells oggenc that the
        // input has ended; waiting for its exit with the pipe still open would hang.
        using (var pcm = new BinaryWriter(new BufferedStream(encoder.StandardInput.BaseStream)))
        {
            for (var i = 0; i < sound.Length; i++)
            {
                // Raw input has no header, so the order must stay left, then right, as 16-bit
                // values. A sample of 0.5 becomes 16384; the cast does not clamp, so samples must
                // lie within -1 and 1.
                pcm.Write((short)Math.Round(sound.Left[i] * short.MaxValue));
                pcm.Write((short)Math.Round(sound.Right[i] * short.MaxValue));
            }
        }

        encoder.WaitForExit();
        if (encoder.ExitCode != 0)
        {
            throw new IOException($"oggenc could not write {path}.");
        }
    }
}
