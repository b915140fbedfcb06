/*
 * Assembles the chest as Root, box and lid, and drives it with one clip. The lid hangs from the
 * box, so it follows the box's stretch. The lazily built meshes are shared by all rigs.
 */
using Vorn.Content.Models.Pictures;
using Vorn.Engine.Animation;
using Vorn.Engine.Meshes;
using Vorn.Engine.Scenes;
using Vorn.Engine.Tweens;

namespace Vorn.Content.Models.Props;

/// <summary>A chest full of gold. The state "Open" throws the lid back, holds it and lets it fall shut.</summary>
internal sealed class ChestRig
{
    private const float OpenSeconds = 2;
    private const float OpenAngle = 100;
    private const float SwingShare = 0.15f;

    private static readonly Lazy<Mesh> Box = new(() => new MeshBuilder()
        .Add(ChestModel.Wooden.Box())
        .Add(MoneyModels.Heap(new(0.5f, 0.2f, 0.28f), coins: 6), new(0, ChestModel.Hinge.Y, 0))
        .Build());

    private static readonly Lazy<Mesh> Lid = new(ChestModel.Wooden.Lid);

    public ChestRig()
    {
        var box = Root.Add(new MeshNode(Box.Value, "Box"));
        var lid = box.Add(new MeshNode(Lid.Value, "Lid") { LocalPosition = ChestModel.Hinge });
        var open = new AnimationClip(OpenSeconds, progress =>
        {
            // Rises over the first 15% of the clip and falls over the last 15%. At progress 0.075
            // the share is 0.5, eased to 0.875, which is 87.5 degrees.
            var openness = Ease.OutCubic.At(Math.Min(1, Math.Min(progress, 1 - progress) / SwingShare));
            // A single hop while opening: the height peaks at 1.15 at progress 0.075 and is back
            // at 1 from 0.15 on.
            var stretch = MathF.Sin(Math.Min(1, progress / SwingShare) * MathF.PI) * 0.15f;
            lid.LocalAngles = Sculpting.Pitch(openness * OpenAngle);
            box.LocalScale = new Vector3(1 - stretch / 2, 1 + stretch, 1 - stretch / 2);
        });
        Animator = new Animator { States = [new AnimationState("Open", open)] }.On(Root);
    }

    public Node Root { get; } = new("Chest");

    public Animator Animator { get; }
}
