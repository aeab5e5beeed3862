namespace Quorvane.Game.DevTools.Exhibits;

/// <summary>Figures that pose for exhibits and for the pictures of effects.</summary>
public static class Model
{
    private const float HeroHalfHeight = 3;

    public static Sprite Knight => Assets.Sprite("Units", "HeroKnight");

    /// <summary>Stands the hero in the middle of a cell, and gives the object at the feet.</summary>
    public static SceneObject Hero(SceneObject cell) => Figure(cell, Knight, 0, -HeroHalfHeight).SceneObject;

    public static SpriteRenderer Figure(
        SceneObject parent, Sprite sprite, float x = 0, float y = 0, Material? material = null)
    {
        var figure = parent.AddSprite(sprite.Name, sprite, DrawOrder.Fighters, new Vector3(x, y, 0));
        figure.Material = material ?? Materials.Lit;
        return figure;
    }

    /// <summary>An object that circles the middle of a cell, with its x axis pointing the way it goes.</summary>
    public static SceneObject Flying(SceneObject cell, float radius = 4.5f)
    {
        var arm = cell.AddChild("Arm");
        arm.Add(new ArtRotator { z = true, rotateSpeed = 400 });
        return arm.AddChild("Flier").At(0, -radius);
    }
}
