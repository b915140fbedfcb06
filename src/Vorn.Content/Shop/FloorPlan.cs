namespace Vorn.Content.Shop;

/// <summary>The lines and places that the shop and its surroundings agree on. East is +x and the cliff lies to the north, +z.</summary>
public static class FloorPlan
{
    /// <summary>The west end of the grounds and of the first floor.</summary>
    public const float West = -22;

    public const float Expansion1West = -5;
    public const float Expansion2West = 12;

    /// <summary>Where the last floor ends. The grounds go on as meadow.</summary>
    public const float FloorEast = 24;

    public const float East = 33;

    /// <summary>The foot of the cliff.</summary>
    public const float CliffLine = 12;

    /// <summary>The mouths of the mines, which stand a little out from the cliff.</summary>
    public const float MineLine = 11.2f;

    /// <summary>The low wall with the doors in it.</summary>
    public const float FrontWall = -12;

    /// <summary>The pavement runs from the front wall to here, and so may the character.</summary>
    public const float Kerb = -15;

    public const float RoadFarSide = -19;

    public const float DoorX = -7.5f;
    public const float DoorWidth = 3.4f;

    /// <summary>The door that spares the second register's customers the way back through the shop.</summary>
    public const float ExitX = 11.4f;

    /// <summary>A footpath crosses the road at each door and ends here, where customers appear and vanish.</summary>
    public const float FootpathEnd = -23.5f;

    /// <summary>The yaw that faces the camera's side of the shop.</summary>
    public const float FacingSouth = 180;

    public static readonly IReadOnlyList<float> Doors = [DoorX, ExitX];

    /// <summary>Where the wagon stops on the road.</summary>
    public static readonly Vector3 WagonBay = new(-14, 0, -16.4f);

    /// <summary>The middle of the pavement beside the waiting wagon's trunk.</summary>
    public static readonly Vector3 WagonLoadingSpot = new(-16.1f, 0, -13.7f);

    /// <summary>Each has a free square of 3 by 3 around it.</summary>
    public static readonly Vector3 FirstChest = new(-20.1f, 0, -9.9f);

    public static readonly Vector3 SecondChest = new(-1.7f, 0, -9.5f);

    public static readonly Vector3 NextShop = new(28.5f, 0, -6);
}
