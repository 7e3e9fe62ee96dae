namespace Brisomar.Menus;

/// <summary>The holes that stand behind the title and the main menu, and where each is seen from.</summary>
public sealed record MenuSetsFile(MenuSetsFile.View Title, MenuSetsFile.View MainMenu)
{
    private const string File = "menus.json";

    public static MenuSetsFile Read() => Content.ReadJson<MenuSetsFile>(File).Checked();

    public MenuSetsFile Checked()
    {
        var rules = new ContentRules(File);
        Check(Title, rules.In("title"));
        Check(MainMenu, rules.In("mainMenu"));
        return this;
    }

    private static void Check(View view, ContentRules rules)
    {
        rules.Within(view.Course, 0, Quib2Define.CourseNum - 1);
        rules.Within(view.Hole, 1, Quib2Define.HoleNum);
        rules.Within(view.Pitch, -90, 90);
        rules.Require(view.FieldOfView is > 0 and < 180, nameof(view.FieldOfView), "Give an angle above 0 and below 180.");
        rules.Within(view.Sway, 0, 180);
    }

    /// <param name="Course">0 for the seaside, 1 for the highland.</param>
    /// <param name="Hole">Counted from 1.</param>
    /// <param name="Spot">Where the golfer stands, on the hole's plan.</param>
    /// <param name="Heading">The way the camera looks, in degrees.</param>
    /// <param name="Eye">The camera's place from the golfer's feet: right, up and ahead.</param>
    /// <param name="Pitch">Degrees by which the camera looks down.</param>
    /// <param name="FieldOfView">The vertical angle of view.</param>
    /// <param name="Facing">The golfer's turn from the heading.</param>
    /// <param name="Sway">Degrees by which the camera swings about the golfer to either side.</param>
    public sealed record View(
        int Course, int Hole, Vector2 Spot, float Heading, Vector3 Eye, float Pitch, float FieldOfView, float Facing, float Sway);
}
