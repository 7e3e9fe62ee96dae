namespace Brisomar.Core;

/// <summary>The loading screen: a bar, its percentage and a changing tip.</summary>
public sealed class DownloadGUI : Behaviour
{
    /// <summary>The bar's x scale when it is full.</summary>
    public const float maxScale = 30.5f;

    private const string messageName = "/dl/Tips_";
    private const int TipCount = 5;

    public required Node loadBarObject;
    public required Label percentNum;
    public required Label message;

    private int tipsNum = -1;

    public void ChangeTips()
    {
        tipsNum = (tipsNum + 1) % TipCount;
        message.Text = AutoTextSetter.GetText($"{AutoTextSetter.RootPath}{LanguageManager.Code}{messageName}{tipsNum:00}");
    }

    /// <param name="percent">From 0 to 1.</param>
    public void IncreaseBar(float percent)
    {
        percentNum.Text = $"{(int)(percent * 100)}％";
        loadBarObject.LocalScale = loadBarObject.LocalScale with { X = maxScale * Maths.Clamp01(percent) };
    }

    protected override void OnStart() => ChangeTips();
}
