namespace Skarnvel.Playtest.Gallery;

/// <summary>One area's exhibits. The gallery finds every class that implements it.</summary>
internal interface IGalleryArea
{
    /// <summary>Only names them: an exhibit builds nothing until it is written.</summary>
    public IEnumerable<Exhibit> Exhibits { get; }
}
