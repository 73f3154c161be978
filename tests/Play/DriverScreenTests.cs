/*
 * Seats the player in a car, a motorbike and a helicopter in turn, each in a game of its own, and
 * compares the texts on the screen with those that must be there and those that must not.
 */
namespace Quayside.Tests;

/// <summary>What the play screen tells a driver depends on what he sits in.</summary>
public sealed class DriverScreenTests
{
    static readonly Vector3 Clearing = new(-400, 0.1f, -400);

    [Fact]
    public void The_key_legend_and_the_health_caption_fit_the_vehicle()
    {
        (VehicleKind Kind, string Caption, string[] Shown, string[] NotShown)[] cases =
        [
            (TestVehicles.Car, "Car", ["Drive", "Handbrake"], ["Fly", "Climb / sink", "Hover", "Brake"]),
            (TestVehicles.Bike, "Motorbike", ["Drive", "Brake"], ["Handbrake", "Fly", "Car"]),
            (TestVehicles.Helicopter, "Helicopter", ["Fly", "Climb / sink", "PgUp", "PgDn", "Hover"],
                ["Drive", "Handbrake", "Car"]),
        ];
        foreach (var (kind, caption, shown, notShown) in cases)
        {
            using var game = TestLevel.Playing();
            var vehicle = VehicleTests.Spawn(game, kind, Clearing);
            // GetIn starts with the man at the driver's door, so that no walk across the clearing
            // is needed.
            game.PutManAt(vehicle.place[sc_vehicle.driver_place].door_point.Position);
            new Robot(game).GetIn(vehicle);
            game.Run(0.5f);

            // The set compares whole texts, so "Brake" is not found inside "Handbrake", and the
            // car can forbid the one while it demands the other.
            var texts = game.ShownTexts.ToHashSet();
            Assert.True(texts.Contains(caption), $"{kind.Name}: no \"{caption}\" among {string.Join(" | ", texts)}");
            foreach (var text in shown) Assert.True(texts.Contains(text), $"{kind.Name}: \"{text}\" is missing.");
            foreach (var text in notShown) Assert.False(texts.Contains(text), $"{kind.Name}: \"{text}\" is shown.");
        }
    }
}
