namespace Brisomar.Online;

/// <summary>An achievement as the stores' game services know it, and the amount that earns it.</summary>
public sealed class AchievementInfo(string name, string id, string id_Android, float num)
{
    public string Name => name;
    public string ID => OperatingSystem.IsAndroid() ? id_Android : id;
    public float Num => num;
}
