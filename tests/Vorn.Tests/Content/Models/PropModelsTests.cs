using Vorn.Content.Models;
using Vorn.Content.Shop;
using Vorn.Engine.Meshes;
using Vorn.Engine.Ui;
using Vorn.Game.State.Types;

namespace Vorn.Tests.Content.Models;

/// <summary>Models are built on first use, so a broken one would otherwise show only when a player opens its screen.</summary>
public sealed class PropModelsTests
{
    [Fact]
    public void EveryIconCanBeDrawn()
    {
        var icons = typeof(Icons).GetProperties()
            .Select(property => property.GetValue(null))
            .SelectMany(value => value as IEnumerable<ModelSprite> ?? [(ModelSprite)value!]);

        Assert.All(icons, icon => AssertDrawable(icon.Mesh));
    }

    [Fact]
    public void EveryHatHasAModelAndAnIcon() =>
        Assert.All(Enum.GetValues<CustomizationId>().Except([CustomizationId.Nothing]), id =>
        {
            AssertDrawable(HatModels.Create(id).Mesh);
            AssertDrawable(HatModels.Icon(id).Mesh);
        });

    [Fact]
    public void TheSurroundingsCanBeDrawnAndAreTheSameInEveryRun()
    {
        var pieces = new Surroundings(Landscape.Summer).Build().FindAll<MeshNode>();
        var again = new Surroundings(Landscape.Summer).Build().FindAll<MeshNode>();

        Assert.All(pieces.Select(piece => piece.Mesh).Distinct(), AssertDrawable);
        Assert.Equal(pieces.Select(piece => piece.Position), again.Select(piece => piece.Position));
    }

    private static void AssertDrawable(Mesh mesh)
    {
        Assert.False(mesh.Indices.IsEmpty);
        Assert.DoesNotContain(mesh.Vertices.ToArray(), vertex => !float.IsFinite((vertex.Position + vertex.Normal).Length()));
    }
}
