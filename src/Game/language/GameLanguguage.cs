using Ragbrawl.Engine;
using Ragbrawl.Engine.UI;
using Ragbrawl.Game.Progress;

namespace Ragbrawl.Game.Language;

/// <summary>
/// The scene's language: parses every pack once, fills the fixed captions from the selected one and
/// re-fills them the moment the language changes. Screens that build texts read <see cref="UsingPack"/>.
/// A caption label is the label whose object is named after its field in <see cref="CaptionTable"/>.
/// </summary>
public sealed class GameLanguguage : Component
{
    /// <summary>The scene's instance, for screens and rules that have no reference of their own.</summary>
    public static GameLanguguage instance { get; private set; }

    /// <summary>Pack files in language-index order.</summary>
    public List<string> languagePacks = LanguagePackFiles.Names.ToList();

    public List<LanguagePack> packNode = new();

    public IOptionsIndicators options;

    private readonly Dictionary<string, List<UILabel>> _captionLabels = new();

    /// <summary>The pack of the stored language, looked up on every call so a change shows at once.</summary>
    public LanguagePack UsingPack => packNode[ValidLanguage(PersistenData.Language, packNode.Count)];

    /// <summary>The scene's selected pack, or the empty pack where the scene has no language component.</summary>
    public static LanguagePack Current => instance?.UsingPack ?? LanguagePack.Empty;

    /// <summary>A language index that names a pack; any other stored index reads as the default, 0.</summary>
    public static int ValidLanguage(int language, int languageCount) => language >= 0 && language < languageCount ? language : 0;

    // Parsed on creation rather than at start, so screens that fill themselves at their own start find the packs.
    protected override void Awake()
    {
        instance = this;
        packNode = languagePacks.Select(LanguagePackFiles.Load).ToList();
    }

    protected override void Start()
    {
        ShowLanguage(PersistenData.Language);
        PersistenData.OnLanguageChange += ShowLanguage;
    }

    protected override void OnDestroy()
    {
        PersistenData.OnLanguageChange -= ShowLanguage;
        if (instance == this) instance = null;
    }

    /// <summary>The labels showing a caption field, for example "lbShop".</summary>
    public IReadOnlyList<UILabel> CaptionLabels(string field) =>
        _captionLabels.TryGetValue(field, out var labels) ? labels : Array.Empty<UILabel>();

    public void ShowLanguage(int language)
    {
        FindCaptionLabels();
        var pack = packNode[ValidLanguage(language, packNode.Count)];
        foreach (var caption in CaptionTable.Filled)
        {
            foreach (var label in CaptionLabels(caption.Label)) label.Text = pack[caption.Key];
        }
        if (options != null)
        {
            options.checkShowSound();
            options.checkShowMusic();
        }
    }

    // Screens may be built after this component, so the captions are gathered again at every language change.
    private void FindCaptionLabels()
    {
        _captionLabels.Clear();
        var fields = CaptionTable.Filled.Select(c => c.Label).ToHashSet();
        var labels = new List<UILabel>();
        foreach (var root in SceneManager.ActiveScene.RootObjects)
        {
            labels.Clear();
            root.GetComponentsInChildren(labels, includeInactive: true);
            foreach (var label in labels)
            {
                if (!fields.Contains(label.GameObject.Name)) continue;
                if (!_captionLabels.TryGetValue(label.GameObject.Name, out var list)) _captionLabels[label.GameObject.Name] = list = new List<UILabel>();
                list.Add(label);
            }
        }
    }
}
