/*
 * Runs once, on creation, and only enlarges the sprite, by one factor for both axes, so its
 * proportions hold.
 */
namespace Duskhold.Gameplay.Meta;

/// <summary>Sizes a background sprite to cover an orthographic camera's view, its top edge on the view's top.</summary>
public sealed class backgroundfixer : Component
{
    public Camera? needCamera;
    public SpriteRenderer? mySprite;

    protected override void OnCreated()
    {
        if (needCamera is null || mySprite is null)
            return;

        var height = 2 * needCamera.OrthographicSize;
        var width = height * needCamera.Aspect;
        // In a 20 by 10 view, a 10 by 4 sprite grows to 20 by 8, then to 25 by 10.
        if (mySprite.Size.X < width)
            mySprite.Size *= width / mySprite.Size.X;
        Place();
        if (height > mySprite.Size.Y)
            mySprite.Size *= height / mySprite.Size.Y;
        Place();
    }

    private void Place()
    {
        var camera = needCamera!.Transform.Position;
        // The position is the sprite's centre, hence the half height.
        mySprite!.Transform.Position = new(camera.X, camera.Y + needCamera.OrthographicSize - (mySprite.Size.Y / 2), camera.Z + 1);
    }
}
