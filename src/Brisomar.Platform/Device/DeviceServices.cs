namespace Brisomar.Platform;

/// <summary>What the machine offers the game beyond screen, pointer and sound. Answers come on a later frame.</summary>
public sealed class DeviceServices
{
    private readonly Queue<Action> answers = new();

    /// <summary>The name that the maker gives this kind of machine.</summary>
    public string Model { get; set; } = "Desktop";

    public ILanguageBridge Language { get; set; } = new SystemLanguageBridge();

    /// <summary>Receives data handed over by another app. A desktop has none.</summary>
    public IReceiverBridge? Receiver { get; set; }

    public IGameServices GameServices { get; set; } = new NoGameServices();

    public IShareSheet? ShareSheet { get; set; }

    public IAdNetwork? Ads { get; set; }

    /// <summary>Whether the machine has any network at all. Asking makes no connection.</summary>
    public Func<bool> HasNetwork { get; set; } = () => false;

    public Browser Browser { get; set; } = new(address => Log.Info($"Would open {address}"));

    /// <summary>Whether the game has asked for its window to close.</summary>
    public bool QuitRequested { get; set; }

    /// <summary>Runs an answer at the start of the next frame.</summary>
    public void AnswerLater(Action answer) => answers.Enqueue(answer);

    internal void DeliverAnswers()
    {
        for (int count = answers.Count; count > 0; count--)
            World.Current.Guard(answers.Dequeue(), static answer => answer());
    }
}
