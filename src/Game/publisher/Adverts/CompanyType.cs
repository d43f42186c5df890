namespace Marigold.Game.Publisher;

/// <summary>The publishing brand, which picks policy links, store searches and promotion ids.</summary>
public enum CompanyType
{
    quillory,
    Morvane,
    dorrinwick,
    all,
}
