namespace Nimbora.Game;

/// <summary>A template that is named after its file. The file builds its name anew on every read.</summary>
public abstract class TemplateAssetNonAlloc(ResourceFile file)
{
    private string? cachedName;

    public string name => string.IsNullOrWhiteSpace(cachedName) ? cachedName = file.Name : cachedName;
}
