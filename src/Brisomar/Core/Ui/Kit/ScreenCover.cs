namespace Brisomar.Core;

/// <summary>
/// Marks a shade that darkens the whole screen behind a card. While one is shown, nothing in the course may be labelled over
/// it: the names over balls and the marks on the ground step back behind the card.
/// </summary>
public sealed class ScreenCover : Component
{
    /// <summary>Whether a card's shade is up anywhere in the running world.</summary>
    public static bool IsAnyShown => World.Current.State<Count>().Shown > 0;

    protected override void OnEnable() => World.Current.State<Count>().Shown++;

    protected override void OnDisable() => World.Current.State<Count>().Shown--;

    private sealed class Count
    {
        public int Shown;
    }
}
