namespace Brisomar.Shot;

public partial class Ground : Behaviour // PENDING
{
    public enum Type { Green, Fairway, Rough, Bunker, Rock, Wood, Stone, Water, Tee, OB, Count }
}
