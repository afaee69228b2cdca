/*
 * Defines the elevator door as an animated picture with a trigger and the ElevatorDoor component.
 */
using Marrowgate.Content.Art;

namespace Marrowgate.Content.Templates;

/// <summary>The elevator that appears before a boss stage.</summary>
public static class Elevator
{
    public static Template Door { get; } = new("Elevator", door =>
    {
        door.Layer = Layers.Zone;
        door.Add(new SpriteRenderer { Sprite = ThingArt.Elevator, SortingOrder = Depth.Furniture });
        door.Add(new Animator { Controller = ThingArt.ElevatorAnimator });
        // 60% of the picture each way, so merely brushing its edge does not touch the trigger.
        door.Add(new BoxCollider { IsTrigger = true, Size = ThingArt.Elevator.Size * 0.6f });
        door.Add<ElevatorDoor>();
    });
}
