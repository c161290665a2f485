namespace Brightport.Game.Ui;

/// <summary>
/// Sets the <see cref="Language"/> from the region, and translates what was authored in one language only: texts by
/// the table, and pictures by their names.
/// </summary>
public sealed class LanguageManager : Component
{
    private static readonly string[] SpriteFolders =
    [
        "chinese/Textures",
        "chinese/Textures/LevelIcon",
        "chinese/UI 2.0",
        "chinese/UI 2.0/2.0",
    ];

    /// <summary>The scenes are authored in Chinese.</summary>
    public bool IsChinese;

    /// <summary>The font of every text that the table translates. Without one, each keeps its own.</summary>
    public Font? Font;

    private readonly Dictionary<string, Sprite> ht = [];

    /// <summary>The raw language code: first the publisher's answer, then 1 in the domestic region and 0 elsewhere.</summary>
    private int languagType;

    /// <summary>The sprites of the last folder, which are the only ones that replace a plain image.</summary>
    private Sprite[] spriteArr = [];

    public static LanguageManager Instance => Sole<LanguageManager>.Required;

    /// <summary>The column of the table that the scenes are authored in.</summary>
    public static int ChangeType =>
        Sole<LanguageManager>.Current is { IsChinese: true } ? LanguageConfig.Chinese : LanguageConfig.English;

    /// <summary>Whether the language shown is not the authored one.</summary>
    public static bool IsTranslating => GetLanguageType() != ChangeType;

    /// <summary>The column of the table that is shown.</summary>
    public static int GetLanguageType()
    {
        var code = Language.IsChinese ? 1 : 0;
        Sole<LanguageManager>.Current?.languagType = code;
        return code == 1 ? LanguageConfig.Chinese : LanguageConfig.English;
    }

    public static string GetLanguageText(string str)
    {
        var table = LanguageConfig.LanguageArray;
        for (var row = 0; row < table.GetLength(0); row++)
        {
            if (table[row, ChangeType] == str)
                return table[row, GetLanguageType()];
        }
        return str;
    }

    public void ChangeText()
    {
        if (Stage.Find("Canvas") is { } canvas)
            ChangeTextPart(canvas);
    }

    public void ChangeTextPart(SceneObject root)
    {
        Log.Info($"{GetLanguageType()}+{ChangeType}");
        if (!IsTranslating)
            return;
        foreach (var part in root.Tree())
        {
            if (part.Get<Label>() is { } label)
                (label.Font, label.Text) = (Font ?? label.Font, GetLanguageText(label.Text));
            else if (part.Get<Image>() is { } image)
                ChangeEnglishImage(image);
            else if (part.Get<Button>() is { } button)
                ChangeStateSprites(button);
        }
    }

    public void ChangeEnglishImage(Image image)
    {
        if (image.Sprite is { } sprite)
            image.Sprite = Array.Find(spriteArr, other => other.Name == sprite.Name) ?? sprite;
    }

    protected override void OnCreate()
    {
        if (!Sole<LanguageManager>.ClaimForTheRun(this))
            return;
        languagType = Publisher.Current?.Ask("getLanguageType") ?? 0;
        Language.IsChinese = ADManager.Instance.isGuoNei;
        foreach (var folder in SpriteFolders)
        {
            spriteArr = SpritesIn(folder);
            foreach (var sprite in spriteArr)
                ht.TryAdd(sprite.Name, sprite);
        }
    }

    private static Sprite[] SpritesIn(string folder) =>
        [
            .. Library
                .Paths.Where(path => path.StartsWith(folder + "/", StringComparison.Ordinal))
                .Select(Library.Find<Sprite>)
                .OfType<Sprite>(),
        ];

    private void ChangeStateSprites(Button button)
    {
        button.HoveredSprite = Counterpart(button.HoveredSprite);
        button.PressedSprite = Counterpart(button.PressedSprite);
        button.DisabledSprite = Counterpart(button.DisabledSprite);
    }

    private Sprite? Counterpart(Sprite? sprite) =>
        sprite is null ? null : ht.GetValueOrDefault($"{sprite.Name}_{sprite.Size.X}_{sprite.Size.Y}", sprite);
}
