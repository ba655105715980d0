namespace Zorvo;

// One cross-promotion item: another game to advertise.
public sealed class MPushContent
{
    public string name;
    public string icon;
    public long content_id;

    public MPushContent() { }

    public MPushContent(string name, string icon, long contentId)
    {
        this.name = name;
        this.icon = icon;
        content_id = contentId;
    }
}
