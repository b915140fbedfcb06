using Vorn.Content.Models;
using Vorn.Content.Models.Characters;
using Vorn.Content.Models.Setting;
using Vorn.Engine.Animation;
using Vorn.Engine.Cameras;
using Vorn.Engine.Meshes;
using Vorn.Engine.Physics;
using Vorn.Engine.Scenes;
using Vorn.Game.Gameplay.Character;
using Vorn.Game.Gameplay.Customization;
using Vorn.Game.Gameplay.Interaction;
using Vorn.Game.Gameplay.People;
using Vorn.Game.Gameplay.Workers;
using Vorn.Game.State.Types;

namespace Vorn.Content.Shop.Templates;

internal static class PeopleTemplates
{
    private const float LevelUpHeight = 2.7f;

    /// <summary>Looks at the figure's face, and leaves room for the tallest hat.</summary>
    private static readonly CameraPose WardrobeView = new(new(0, 1.06f, 0), Pitch: 17, Yaw: 170, Distance: 7.5f, FieldOfView: 22);

    private static readonly Mesh Pedestal = new MeshBuilder()
        .Cylinder(Hues.Gold, 0.64f, 0.1f, new(0, -0.1f, 0), sides: 28)
        .Cylinder(Hues.Cream, 0.57f, 0.1f, new(0, -0.05f, 0), sides: 28)
        .Build();

    private static readonly Mesh FootRingMesh = FloorModels.FootRing(0.62f);

    public static CharacterView Character()
    {
        var figure = new Walker(People.Player) { Components = [new Body()] };
        var heels = figure.Add(new Node("Heels") { LocalPosition = new(0, 0.1f, -0.2f) });
        figure.Attach(new Crowd.Member(figure, isNudged: false));

        // The head hides the feet from the camera; the ring is wider than the head, and lies above the marks of the areas.
        figure.Add(new MeshNode(FootRingMesh) { CastsShadow = false, LocalPosition = new(0, 0.07f, 0) });
        var purse = figure.Add(new Node("Purse") { LocalPosition = new(0, 0.9f, 0) });
        figure.Attach(new CoinCatch(new ReceiveFeedback { burst = purse.AddEmitter(Effects.Glints), punched = figure.Drawn }.On(figure)));
        return new CharacterView
        {
            animator = figure.Animator,
            coinsPositionTransform = purse,
            firstProductPosition = figure.Hands,
            footstepsParticleSystem = new ParticleEmitter(Effects.Footsteps) { PlaysWhenShown = true }.On(heels),
            maxTextView = figure.Instantiate(WorldLabels.Max),
            levelUpView = figure.Instantiate(() => WorldLabels.LevelUp(LevelUpHeight)),
            customization = HatSlot(figure),
        }.On(figure);
    }

    public static WorkerView Worker(WorkerType type)
    {
        var figure = Bot(People.Worker(type));
        figure.Attach(new Crowd.Member(figure, isNudged: false));
        return new WorkerView
        {
            productsParentTransform = figure.Hands,
            maxTextView = figure.Instantiate(WorldLabels.Max),
            levelUpView = figure.Instantiate(() => WorldLabels.LevelUp(LevelUpHeight)),
        }.On(figure);
    }

    /// <summary>The view's node is the <see cref="Stage"/> that the wardrobe shows.</summary>
    public static PreviewCharacterView Preview()
    {
        // A drag to the right adds yaw, which would turn the face to the left. On an upturned axis the face follows the pointer.
        var upturned = new Vector3(0, 0, 180);
        var figure = new Walker(People.Player) { LocalAngles = upturned };
        var turntable = new Node("Turntable") { Children = [figure] };
        var axis = new Node("Axis") { LocalAngles = upturned, Children = [turntable] };
        var stage = new Stage(WardrobeView, "Wardrobe") { Children = [new MeshNode(Pedestal), axis] };
        return new PreviewCharacterView { customization = HatSlot(figure), rotatableParent = turntable }.On(stage);
    }

    /// <summary>Someone who finds their own way across the floor.</summary>
    internal static Walker Bot(Look look)
    {
        var figure = new Walker(look) { Components = [new Body()] };
        figure.Attach(new BotMover { animator = figure.Animator });
        return figure;
    }

    private static CustomizationView HatSlot(Figure figure) => new CustomizationView { hatTransform = figure.Hat }.On(figure);
}
