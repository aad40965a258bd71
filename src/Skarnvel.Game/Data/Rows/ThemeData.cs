namespace Verrow;

/// <summary>The look of a theme.</summary>
public enum THEME_NAME
{
    AUTUMN = 1,
    BEACH,
    FOREST,
    GEM,
    WINTER,
    CANDY,
    SHEEP,
}

/// <summary>A theme that can be owned like any other item. Its art goes by <see cref="_name"/>.</summary>
public sealed class ThemeModel : CustomModel
{
    public THEME_NAME _name;
}

/// <summary>A table of themes. The game ships none.</summary>
public sealed class ThemeData
{
    public List<ThemeModel> listthemes = [];
}
