using Vorn.Game.Util.Sound;

namespace Vorn.Tests.Game.Util.Sound;

/// <summary>The slider's conversion alone: no game needs to start for it.</summary>
public sealed class VolumeTests
{
    [Theory]
    [InlineData(0, -80)]
    [InlineData(50, -20)]
    [InlineData(100, 0)]
    public void Percentages_become_decibels(float percentage, float decibels) =>
        Assert.Equal(decibels, SoundsManager.ConvertToVolume(percentage));
}
