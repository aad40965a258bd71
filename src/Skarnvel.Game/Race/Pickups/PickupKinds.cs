/// <summary>A handful of cash, which the magnet draws in.</summary>
public sealed class CashItemEL : ItemEndless
{
    private const int Least = 20;
    private const int Most = 50;
    private const int disMagnetActive = 30;

    /// <summary>In world units a second.</summary>
    private const int MagnetPower = 40;

    protected override void Give() => IngameCalculator.Instance.AddCash(Rng.Game.Range(Least, Most + 1));

    protected override void OnPhysicsStep()
    {
        if (bike.Exists() && bike.isActiveMagnet && Node.Position.Z < bike.GetPosition().Z + disMagnetActive)
        {
            double share = MagnetPower * Time.Delta / Vec3d.Distance(Node.Position, bike.GetPosition());
            Node.Position = Maths.Approach(Node.Position, bike.GetPosition(), (float)share);
        }
    }
}

/// <summary>One or two pieces of gold.</summary>
public sealed class GoldItemEL : ItemEndless
{
    protected override void Give() => IngameCalculator.Instance.AddGold(Rng.Game.Range(1, 3));
}

/// <summary>Draws in the cash for a while.</summary>
public sealed class MagnetItemEL : ItemEndless
{
    protected override void Give() => bike.ActiveMagnet();
}

/// <summary>Takes the next hit, if it comes soon enough.</summary>
public sealed class ShieldItemEL : ItemEndless
{
    protected override void Give() => bike.ActiveShield();
}

/// <summary>The next letter of the word that is being collected.</summary>
public sealed class TextItemEL : ItemEndless
{
    public MeshRenderer parText = null!;

    public override void SetUp(BikeController raceBike)
    {
        base.SetUp(raceBike);
        LetterManager.Instance.isSpawn = true;
        SetUpTextItem();
    }

    public void SetUpTextItem() =>
        parText.OwnMaterial.Texture = LetterManager.Instance.GetTextureLetter(LetterManager.Instance.GetChar());

    protected override void Give() => LetterManager.Instance.ClaimCurChar();
}
