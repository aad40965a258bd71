namespace Verrow;

/// <summary>A portrait that the player can choose. Its pictures go by id.</summary>
public sealed class AvatarModel
{
    public int id;
}

/// <summary>The table of avatars.</summary>
public sealed class AvatarData
{
    public List<AvatarModel> listAvt = [];

    /// <summary>For authoring: numbers the rows in their order.</summary>
    public void ForceData() => listAvt.Number((avatar, id) => avatar.id = id);
}
