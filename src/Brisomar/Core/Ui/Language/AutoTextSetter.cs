namespace Brisomar.Core;

/// <summary>Fills its node's label from the text tables, and turns the pages of a text that has several.</summary>
public sealed class AutoTextSetter : Component
{
    public const string RootPath = "Text/";

    public string? textFileName;

    /// <summary>With 1 or less, the path names one text and gets no page number.</summary>
    public int pageNum = 1;

    public bool isLoop;

    private Label? label;

    /// <summary>Only <see cref="NextPage"/> and <see cref="PrevPage"/> move it.</summary>
    public int CurrentPage { get; private set; }

    public int PageNum => pageNum;

    public bool IsLasPage => pageNum == CurrentPage + 1;

    public static string? GetLocalizationText(string path, int page, int pageMax) =>
        GetText(pageMax > 1 ? $"{RootPath}{LanguageManager.Code}/{path}_{page}" : $"{RootPath}{LanguageManager.Code}/{path}");

    public static string? GetText(string path)
    {
        if (Resources.Find<string>(path) is { } text)
            return text;
        Log.Error("Missing:" + path);
        return World.Current.Options.IsStrict ? throw new KeyNotFoundException("Missing:" + path) : null;
    }

    public void LoadText(int page) => LoadText(page, textFileName);

    public void LoadText(int page, string? readFile)
    {
        label ??= Node.Get<Label>();
        if (string.IsNullOrEmpty(readFile) || label is null)
            return;
        textFileName = readFile;
        label.Text = GetLocalizationText(readFile, page, pageNum);
    }

    public void setTextFileName(string? textName, int index)
    {
        textFileName = textName;
        LoadText(index);
    }

    public void NextPage() => TurnTo(CurrentPage + 1 < pageNum ? CurrentPage + 1 : isLoop ? 0 : pageNum - 1);

    public void PrevPage() => TurnTo(CurrentPage > 0 ? CurrentPage - 1 : isLoop ? pageNum - 1 : 0);

    public void SetTextColor(float r, float g, float b, float a) => Node.Get<Label>()?.Color = new Color(r, g, b, a);

    // A page that was loaded while the node was still hidden stays.
    protected override void OnCreate()
    {
        if (label is null)
            LoadText(0);
    }

    private void TurnTo(int page)
    {
        CurrentPage = page;
        LoadText(page);
    }
}
