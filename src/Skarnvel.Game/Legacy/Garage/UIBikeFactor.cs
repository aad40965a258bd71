using Verrow;

/// <summary>A bike's name and its four stats, as bars against the best that any bike can reach.</summary>
public sealed class UIBikeFactor : Component
{
    /// <summary>Seconds that a bar takes to reach a new bike's stat.</summary>
    public float animTime = 0.5f;

    /// <summary>The best of each stat over every bike at its last upgrade; they only ever grow.</summary>
    public float mPower, mHandling, mBraking, mMaxSpeed;

    public BikeModel? curBike;

    private Label txtName = null!, txtExtraLive = null!;
    private Label txtPower = null!, txtHandling = null!, txtBraking = null!, txtMaxSpeed = null!;
    private Image slidePower = null!, slideHandling = null!, slideBraking = null!, slideMaxSpeed = null!;

    private static UpgradeBikeManager Upgrades => UpgradeBikeManager.Instance;

    public static UIBikeFactor Create()
    {
        var info = new UIBikeFactor();
        return Kit.Panel(
            (info.txtName = Kit.Title()).Stretch().Aligned(Anchor.Left),
            Row("Power", out info.txtPower, out info.slidePower),
            Row("Handling", out info.txtHandling, out info.slideHandling),
            Row("Braking", out info.txtBraking, out info.slideBraking),
            Row("Max speed", out info.txtMaxSpeed, out info.slideMaxSpeed),
            Kit.Row(Kit.Caption("Extra lives"), Kit.Spacer(), info.txtExtraLive = Kit.Figure()).Stretch())
                .Spaced(8).Add(info);
    }

    /// <summary>The one figure that a bike's power is judged by.</summary>
    public static float PowerOf(Func<UPGRADE_TYPE, int> factor) =>
        factor(UPGRADE_TYPE.MaxSpeed) * 0.8f + factor(UPGRADE_TYPE.Power) * 1.2f;

    public void GetMaxFactor()
    {
        foreach (var bike in DataManager.Instance.GetBikeList)
        {
            var (power, handling, braking, maxSpeed) = Stats(stat => Upgrades.MaxBikeFactor(bike, stat));
            (mPower, mHandling, mBraking, mMaxSpeed) = (
                MathF.Max(mPower, power), MathF.Max(mHandling, handling),
                MathF.Max(mBraking, braking), MathF.Max(mMaxSpeed, maxSpeed));
        }
    }

    public void SetBikeInfo(int id)
    {
        var bike = curBike = DataManager.Instance.GetBike(id)!;
        (txtName.Text, txtExtraLive.Text) = (bike.Name, $"{bike.extraLive}");
        var (power, handling, braking, maxSpeed) = Stats(stat => Upgrades.CurBikeFactor(bike, stat));
        Show(txtPower, slidePower, power, mPower, Ease.OutQuad);
        Show(txtHandling, slideHandling, handling, mHandling, Ease.Linear);
        Show(txtBraking, slideBraking, braking, mBraking, Ease.Linear);
        Show(txtMaxSpeed, slideMaxSpeed, maxSpeed, mMaxSpeed, Ease.Linear);
    }

    /// <summary>The four stats as shown; power is rounded up.</summary>
    private static (int Power, int Handling, int Braking, int MaxSpeed) Stats(Func<UPGRADE_TYPE, int> factor) => (
        (int)MathF.Ceiling(PowerOf(factor)), factor(UPGRADE_TYPE.Handling),
        factor(UPGRADE_TYPE.Brake), factor(UPGRADE_TYPE.MaxSpeed));

    private static Widget Row(string name, out Label text, out Image bar)
    {
        (text, bar) = (Kit.Figure().Wide(70).Aligned(Anchor.Right), Kit.Bar(160));
        return Kit.Row(Kit.Caption(name).Wide(150).Aligned(Anchor.Left), bar, text);
    }

    private void Show(Label text, Image bar, int value, float best, Ease ease)
    {
        text.Text = $"{value}";
        bar.TweenFill(value / best, animTime).Eased(ease);
    }
}
