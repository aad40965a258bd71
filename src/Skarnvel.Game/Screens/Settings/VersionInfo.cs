namespace Verrow;

/// <summary>Writes the game's version and build number into a text.</summary>
public sealed class VersionInfo : Component
{
    public int bundleVersion = 230201100;
    public Label? txtVersion;

    public void UpdateVersionInfo()
    {
        bundleVersion = DataManager.Instance.version;
        txtVersion?.Text = $"VERSION {Platform.Version} [{bundleVersion}]";
    }

    protected override void OnStart()
    {
        txtVersion ??= Get<Label>();
        UpdateVersionInfo();
    }
}
