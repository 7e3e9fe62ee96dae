namespace Brisomar.Driver;

// Moving a save between devices.
public sealed partial class GameDriver
{
    /// <summary>From the main menu, through the help, to the choice between sending and receiving.</summary>
    public GameDriver OpenMigration() => Click("Bar/Help").Click("HelpScreen/Migration").UntilShown("Direction");

    /// <summary>Replaces what the entry screen's fields hold, and sends it.</summary>
    public GameDriver EnterMigrationCodes(string id, string password)
    {
        foreach ((string field, string text) in new[] { ("Id", id), ("Password", password) })
        {
            FindShown($"{field}/Field").Single().Require<TextField>().Text = "";
            Click($"{field}/Pencil").Type(text);
        }

        return Click("Receive");
    }
}
