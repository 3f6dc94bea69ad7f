namespace Quillmere.Platform;

/// <summary>A sorting layer held by name; its place in the order is looked up again only when the layers change.</summary>
internal struct SortingLayerName(string name)
{
    private int _index;
    private int _version = -1;

    public string Name { readonly get; private set; } = name;

    public void Set(string name)
    {
        Name = name;
        _version = -1;
    }

    public int Index
    {
        get
        {
            if (_version != SortingLayers.Version)
            {
                _index = SortingLayers.IndexOf(Name);
                _version = SortingLayers.Version;
            }
            return _index;
        }
    }
}
