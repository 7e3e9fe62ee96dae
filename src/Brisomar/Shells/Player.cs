/*
 * Supplies the golfer behaviour with the gender values that portrait lookups take.
 */
namespace Brisomar.Shot;

public partial class Player : Behaviour // PENDING
{
    public enum Gender { Man, Girl }
}
