namespace Brontal.Content;

/// <summary>The logotype as a built-in texture, so that the first scene and the title screen share one copy.</summary>
public sealed class LogotypeRecipe : IRecipe
{
    internal const string Key = "textures/logotype";

    public void Declare(Bake bake) =>
        bake.AddBuiltIn(Key, () => Painting.TextureOf("Logotype", Logotype.Width, Logotype.Height, 1, Logotype.Draw));
}
