using Duskhold.Content.Models;
using Duskhold.Gameplay.Defence;

namespace Duskhold.Gallery.Stories;

/// <summary>The monsters: side by side by day and night, and frame by frame as they walk and attack.</summary>
public static class Bestiary
{
    /// <summary>
    /// Half the height of the view in play and zoomed out fully, in cells; the night's overview of its last seconds is
    /// <see cref="RK_End_Of_Night.OverviewSize"/>.
    /// </summary>
    private const float PlaySize = 24;

    private const float FarthestSize = 66;

    /// <summary>Cells between monsters on the sheet.</summary>
    private const float Spacing = 5;

    /// <summary>Degrees about the upright that turn a monster's face (+z) towards the camera, and a little aside.</summary>
    private const float FacingCamera = 120;

    /// <summary>Frames in a strip, spread over one round of its clip.</summary>
    private const int StripFrames = 8;

    public static void Sheet(Studio studio)
    {
        studio.Sheet("monsters", Spacing, MonsterModels.All.Select(static model => Facing(model, FacingCamera)));
        var sheet = studio.Arrange(Spacing, MonsterModels.All.Select(static model => Facing(model, FacingCamera)));
        foreach (var label in sheet.Transform.Children.Where(static child => child.Name == "Label"))
            label.Object.SetActive(false);
        studio.LookAt(Vector3.Zero, PlaySize);
        studio.Shot("monsters-play");
        studio.SetNight();
        studio.Shot("monsters-play-night");
        studio.LookAt(Vector3.Zero, RK_End_Of_Night.OverviewSize);
        studio.Shot("monsters-overview-night");
        studio.LookAt(Vector3.Zero, FarthestSize);
        studio.Shot("monsters-farthest-night");
    }

    public static void Walks(Studio studio) => Strips(studio, MonsterModel.WalkClip, static model => model.Walk.Length);

    public static void Attacks(Studio studio) => Strips(studio, MonsterModel.AttackClip, static model => model.Attack.Length);

    private static void Strips(Studio studio, string clip, Func<MonsterModel, float> length)
    {
        studio.Set();
        foreach (var model in MonsterModels.All)
        {
            var monster = Facing(model, 90).Instantiate();
            monster.Get<Animator>()!.SetBool(MonsterModel.AttackSwitch, clip == MonsterModel.AttackClip);
            studio.LookAt(Vector3.UnitY * model.Footprint * 0.4f, model.Footprint * 1.1f);
            studio.Strip($"monster-{model.Name}-{clip}", StripFrames, length(model) / StripFrames, crop: 0.5f);
            monster.DestroyNow();
        }
    }

    /// <summary>The monster turned about the upright by the degrees, as the sheet and strips show it.</summary>
    private static Template Facing(MonsterModel model, float degrees) =>
        new(model.Name, () => model.Build().Turned(0, degrees, 0));
}
