/*
 * Stands in for an advertisement network by building cards from AdCardLayout. Each HouseAd becomes
 * ready through a deferred answer, creates its card on Show and destroys it on Hide, Close or
 * Destroy. Its events are likewise raised through AnswerLater, except Rewarded, which the card's
 * countdown raises directly.
 */
namespace Brisomar.Online;

/// <summary>The desktop's advertisement network: every load succeeds, and what it shows are the game's own cards.</summary>
public sealed class HouseAds : IAdNetwork
{
    public Ad Load(AdRequest request) => new HouseAd(request.Format);

    private sealed class HouseAd : Ad
    {
        private readonly AdFormat format;
        private Node? card;
        private bool isReady;
        private bool isDestroyed;

        public HouseAd(AdFormat format)
        {
            this.format = format;
            // Deferred because callers attach Loaded only after Load has returned.
            World.Current.Device.AnswerLater(() =>
            {
                // An advertisement destroyed before its answer stays unready and does not report
                // Loaded.
                isReady = !isDestroyed;
                if (isReady)
                    Loaded?.Invoke();
            });
        }

        public override bool CanShow => isReady;

        private bool IsFullScreen => format is AdFormat.Interstitial or AdFormat.Rewarded;

        public override void Show()
        {
            if (!isReady)
            {
                World.Current.Device.AnswerLater(() => FailedToShow?.Invoke("It is not loaded."));
                return;
            }

            // A full-screen advertisement is spent by one showing, while a banner stays ready and
            // can be hidden and shown repeatedly.
            isReady = !IsFullScreen;
            // A card that is already up is kept, so a repeated Show does not stack a second one.
            card ??= World.Current.Scenes.Persistent.Add(format switch
            {
                AdFormat.Rewarded => AdCardLayout.FullScreen(AdSettings.Current.RewardedSeconds, () => Rewarded?.Invoke(), Close),
                AdFormat.Interstitial => AdCardLayout.FullScreen(0, null, Close),
                _ => AdCardLayout.Banner(),
            });
            World.Current.Device.AnswerLater(() => Opened?.Invoke());
        }

        public override void Hide()
        {
            card?.Destroy();
            card = null;
        }

        public override void Destroy()
        {
            (isDestroyed, isReady) = (true, false);
            Hide();
        }

        private void Close()
        {
            // The card goes first, so handlers of Closed, which may load a successor, find the
            // screen clear.
            Hide();
            World.Current.Device.AnswerLater(() => Closed?.Invoke());
        }
    }
}
