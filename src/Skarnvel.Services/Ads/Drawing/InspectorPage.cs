using Skarnvel.Art.Theme;

namespace Skarnvel.Services.Ads;

/// <summary>The testers' list of the latest ad requests.</summary>
internal static class InspectorPage
{
    public static Widget Build(IEnumerable<string> lines, Action onClose) => Kit.Dialog(
        "Ad inspector",
        Kit.CloseButton().OnClick(onClose),
        Kit.Paragraph(string.Join('\n', lines), width: 1400).Aligned(Anchor.TopLeft));
}
