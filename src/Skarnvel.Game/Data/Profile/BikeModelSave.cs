namespace Verrow;

/// <summary>What the save file keeps of one bike.</summary>
[Serializable]
public sealed class BikeModelSave
{
    public int ID;
    public bool Unlock;
    public int Ads;
    public int Color;
    public string? ColorHex;
    public int KeyChain;
    public int Decal;
    public int LvPower;
    public int LvHandling;
    public int LvBrake;
    public int LvSpeed;
    public List<CustomModelSave> listColor = [];
    public List<CustomModelSave> listDecal = [];
    public List<CustomModelSave> listKeychain = [];
}

/// <summary>Whether the player owns one glove, or one colour, decal or key chain of a bike.</summary>
[Serializable]
public sealed class CustomModelSave
{
    public int ID;
    public bool Unlock;
}
