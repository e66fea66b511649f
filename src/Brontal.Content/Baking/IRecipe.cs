namespace Brontal.Content;

/// <summary>Some of the game's content, as code. The bake finds every recipe of this project by itself.</summary>
public interface IRecipe
{
    /// <summary>Names the recipe's assets. They are made later, side by side with those of the others.</summary>
    void Declare(Bake bake);
}
