/*
 * Builds a command whose action renders a table of named makers and saves each resulting track as
 * a wave file. The table holds method references, so nothing is synthesised until the action runs.
 * Each maker returns a finished Track, and its paired name becomes the file name.
 */
using System.CommandLine;

namespace Brisomar.Tools;

/// <summary>The verb "sound": bakes every clip of the game from its score or recipe.</summary>
internal static class SoundCommand
{
    /// <summary>
    /// Names must stay distinct, because clips are saved in parallel and two with one name would
    /// open the same path.
    /// </summary>
    private static readonly (string Name, Func<Track> Make)[] Clips =
    [
        ("TitleBGM", Tunes.Title), ("GameBGM", Tunes.Play), ("Result", Tunes.Result),
        ("GameClear", Tunes.Clear), ("GameOver", Tunes.Over),
        ("EnvironmentBGM", Effects.Surf), ("Birds", Effects.Birds),
        ("Decide", Effects.Decide), ("Cancel", Effects.Cancel), ("Coin", Effects.Coin), ("Shot", Effects.Shot),
        ("Drive_Shot", Effects.Drive), ("Iron_Shot", Effects.Iron), ("Put_Shot", Effects.Putt),
            ("ImpactSoccerball", Effects.Thump),
        ("Cup_In", Effects.CupIn), ("Sand", Effects.Sand), ("Grass", Effects.Grass), ("Rock", Effects.Rock),
            ("Wood", Effects.Wood),
        ("WaterHeavy", Effects.WaterHeavy), ("WaterLight", Effects.WaterLight),
    ];

    public static Command Create()
    {
        var output = new Argument<DirectoryInfo>("out") { DefaultValueFactory = _ => new DirectoryInfo("content/sound") };
        var command = new Command("sound", "Bakes the music and the effects into wave files.") { output };
        command.SetAction(given =>
        {
            DirectoryInfo folder = given.GetRequiredValue(output);
            folder.Create();
            // Makers run at the same time, so they must not share mutable state; a failure in one
            // stops the count below from printing.
            Parallel.ForEach(Clips, clip => clip.Make().Save(Path.Combine(folder.FullName, $"{clip.Name}.wav")));
            Console.WriteLine($"Baked {Clips.Length} clips into {folder}.");
        });
        return command;
    }
}
