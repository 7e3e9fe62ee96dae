/*
 * A behaviour whose CloseWindow returns at once and changes nothing.
 */
namespace Brisomar.Profile;

public partial class StatusPts_PurchaseScreen : Behaviour // PENDING(profile)
{
    public void CloseWindow() { }
}
