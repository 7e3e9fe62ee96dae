namespace Brisomar.Shot;

/// <summary>The template of a golfer's bag: one model for each family of clubs.</summary>
public static class ClubBagLayout
{
    public static Node Create()
    {
        var bag = new Node("Clubs");
        bag.Add<ClubSelecter>();
        bag.AddChild(ClubArt.Wood.Create(ClubSelecter.WoodModel));
        bag.AddChild(ClubArt.Iron.Create(ClubSelecter.IronModel)).SetActive(false);
        bag.AddChild(ClubArt.Putter.Create(ClubSelecter.PutterModel)).SetActive(false);
        return bag;
    }
}
