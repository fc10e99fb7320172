/*
 * Writes each sound of the game to its own WAV file, then plays a growing pile of effects over the
 * boss's tune through the game's mixer and writes that as mix.wav. Both go through Write, which
 * lays out the WAV header by hand.
 */
using System.CommandLine;
using Pinetrail.Desktop;

namespace Pinetrail.Dev;

/// <summary>Renders every effect and tune to WAV files, and a mix of the loudest effects over the boss's tune.</summary>
sealed class SoundCommand : Command
{
    /// <summary>
    /// Must be whole, as Mix fills whole seconds: 6.5 would start a seventh that runs past the
    /// buffer's end.
    /// </summary>
    const float MixSeconds = 6;

    readonly Option<string> folder = new("--out") { Description = "The folder for the WAV files.", Required = true };

    public SoundCommand()
        : base("sound", "Write every effect and tune as a WAV file, and a mix of many at once.")
    {
        Add(folder);
        SetAction(Run);
    }

    int Run(ParseResult line)
    {
        // Does nothing to a folder that exists already.
        var outFolder = Directory.CreateDirectory(line.GetRequiredValue(folder)).FullName;
        foreach (var sound in AllSounds.Each)
        {
            Write(Path.Combine(outFolder, sound.Name + ".wav"), Array.ConvertAll(sound.Samples.ToArray(), Sound.Level));
            Console.WriteLine($"{sound.Name}: {sound.Length:0.00} s");
        }
        Write(Path.Combine(outFolder, "mix.wav"), Mix());
        Console.WriteLine($"mix: {MixSeconds} s of the boss's tune under the heaviest effects, by the game's mixer");
        return 0;
    }

    /// <summary>The boss's tune, with the heaviest effects striking together every second, as the mixer sums them.</summary>
    static float[] Mix()
    {
        var soundscape = new Soundscape();
        var mixer = new Mixer(soundscape);
        var output = new float[(int)(MixSeconds * Sound.SampleRate)];
        Sound[] blows = [Sounds.Explosion, Sounds.BossSlam, Sounds.BossRoar, Sounds.Stomp, Sounds.Coin, Sounds.Win];
        soundscape.Play(Music.Boss);
        for (var second = 0; second < MixSeconds; second++)
        {
            // One more effect joins each second: the explosion alone in the first, all six in the
            // sixth. They are played before Fill, which renders the second that they are to sound
            // in.
            foreach (var blow in blows.Take(second + 1))
                soundscape.Play(blow);
            mixer.Fill(output.AsSpan(second * Sound.SampleRate, Sound.SampleRate));
        }
        return output;
    }

    /// <summary>Mono 32-bit floating-point samples.</summary>
    static void Write(string path, ReadOnlySpan<float> samples)
    {
        using var file = new BinaryWriter(File.Create(path));
        var bytes = samples.Length * sizeof(float);
        file.Write("RIFF"u8);
        // The size of all that follows this field: the header's 44 bytes less the 8 written so
        // far, and the samples.
        file.Write(36 + bytes);
        file.Write("WAVEfmt "u8);
        file.Write(16);
        // Format 3 is floating point, and the next field is the channel count. The casts matter,
        // since they choose the two-byte Write that these fields need.
        file.Write((short)3);
        file.Write((short)1);
        file.Write(Sound.SampleRate);
        file.Write(Sound.SampleRate * sizeof(float));
        file.Write((short)sizeof(float));
        file.Write((short)32);
        file.Write("data"u8);
        file.Write(bytes);
        foreach (var sample in samples)
            file.Write(sample);
    }
}
