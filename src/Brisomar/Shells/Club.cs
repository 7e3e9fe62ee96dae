/*
 * Numbers the clubs from 0, so that Num equals their count, 13.
 */
namespace Brisomar.Shot;

public partial class Club : Behaviour // PENDING
{
    public enum Type { Wood1, Wood3, Wood5, Iron3, Iron4, Iron5, Iron6, Iron7, Iron8, Iron9, Ironpw, Ironsw, Patter, Num }
}
