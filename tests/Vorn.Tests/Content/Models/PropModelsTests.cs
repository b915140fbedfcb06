/*
 * Builds the icons, the hats and the summer surroundings, and hands their meshes to
 * AssertDrawable, which wants at least one index and finite vertices. The surroundings are also
 * built twice and compared, which catches placement that differs between builds.
 */
using Vorn.Content.Models.Hats;
using Vorn.Content.Models.Pictures;
using Vorn.Content.Models.Setting;
using Vorn.Content.Shop;
using Vorn.Engine.Meshes;
using Vorn.Engine.Ui;
using Vorn.Game.State.Types;

namespace Vorn.Tests.Content.Models;

/// <summary>Models are built on first use, so a broken one would otherwise show only when a player opens its screen.</summary>
public sealed class PropModelsTests
{
    [Fact]
    public void Every_icon_can_be_drawn()
    {
        // Reflection finds the public properties of Icons, so a new one is covered without a
        // change here. A property may hold one sprite or a sequence of them; another type fails in
        // the cast.
        var icons = typeof(Icons).GetProperties()
            .Select(property => property.GetValue(null))
            .SelectMany(value => value as IEnumerable<ModelSprite> ?? [(ModelSprite)value!]);

        Assert.All(icons, icon => AssertDrawable(icon.Mesh));
    }

    [Fact]
    public void Every_hat_has_a_model_and_an_icon() =>
        Assert.All(Enum.GetValues<CustomizationId>().Except([CustomizationId.Nothing]), id =>
        {
            AssertDrawable(HatModels.Create(id).Mesh);
            AssertDrawable(HatModels.Icon(id).Mesh);
        });

    [Fact]
    public void The_surroundings_can_be_drawn_and_are_the_same_in_every_run()
    {
        var pieces = new Surroundings(Landscape.Summer).Build().FindAll<MeshNode>();
        var again = new Surroundings(Landscape.Summer).Build().FindAll<MeshNode>();

        Assert.All(pieces.Select(piece => piece.Mesh).Distinct(), AssertDrawable);
        Assert.Equal(pieces.Select(piece => piece.Position), again.Select(piece => piece.Position));
    }

    private static void AssertDrawable(Mesh mesh)
    {
        Assert.False(mesh.Indices.IsEmpty);
        // A NaN or an infinity in either vector carries through the sum into the length, so one
        // check covers both.
        Assert.DoesNotContain(mesh.Vertices.ToArray(), vertex => !float.IsFinite((vertex.Position + vertex.Normal).Length()));
    }
}
