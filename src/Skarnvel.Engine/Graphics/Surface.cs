namespace Skarnvel.Engine.Graphics;

/// <summary>What a vertex is made of. It travels with the vertex, so a whole car can be one mesh.</summary>
/// <param name="Color">The base colour; its alpha counts in transparent and additive materials.</param>
/// <param name="Gloss">0 is chalk, 1 is lacquer or glass with a sharp highlight and a sky reflection.</param>
/// <param name="Metal">0 is paint or plastic, 1 reflects in its own colour.</param>
/// <param name="Glow">How much of its colour it gives off as light, times <see cref="Material.Glow"/>.</param>
/// <param name="Tint">
/// How far <see cref="Material.Color"/> applies: 1 on bodywork, 0 on a tyre of the same mesh.
/// </param>
public readonly record struct Surface(Color Color, float Gloss = 0, float Metal = 0, float Glow = 0, float Tint = 1)
{
    /// <summary>Gloss, metal, glow and tint as four bytes.</summary>
    public uint PackFinish() => new Color(Gloss, Metal, Glow, Tint).Pack();
}
