/*
 * Paints one hole tile from the values passed in and remembers none of them, so a tile reused for
 * another hole needs its setters called again.
 */
namespace Brisomar.Menus;

/// <summary>The tile of one hole: its number, its plan and the stars earned on it.</summary>
public sealed class CourseInfoWindow : Component
{
    public required TextNumberCounter stageNo;
    public required Node lockCover;
    public required Sprite courseMap;
    public required Node[] stars;
    public required TextNumberCounter par;
    public required TextNumberCounter yards;

    public void SetStageNo(int no)
    {
        stageNo.Node.SetActive(true);
        stageNo.SetNum(no);
    }

    public void SetSinglePlayClearRank(int starCount)
    {
        // With starCount 2, stars 0 and 1 show; 0 hides them all.
        foreach ((int index, Node star) in stars.Index())
            star.SetActive(index < starCount);
    }

    public void SetThumbnail(string spriteName) => courseMap.SetSprite(spriteName);

    public void SetIsUnlock(bool unlocked) => lockCover.SetActive(!unlocked);
}
