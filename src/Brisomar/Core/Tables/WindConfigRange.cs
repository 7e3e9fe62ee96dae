namespace Brisomar.Core;

/// <summary>The directions and speed levels from which a hole's wind is drawn; a value listed twice is twice as likely.</summary>
public sealed record WindConfigRange(int[] DirectionIndices, int[] Speeds)
{
    public const int LastDirection = 7;
    public const int StrongestLevel = 9;
}
