namespace Brisomar.Core;

/// <summary>One hole as the course and mode tables list it.</summary>
public sealed class HoleInfo
{
    public int dummy;
    public string sceneName = "";
    public string spriteNum = "000";
    public int courseType;

    /// <summary>The hole's position on its course, filled in by the course selection screen.</summary>
    public int StageNo { get; set; }
    public string SceneName => sceneName;
    public string SpriteNum => spriteNum;
    public int CourseType { get => courseType; set => courseType = value; }

    public void ChangeSceneName(string name) => sceneName = name;
}
