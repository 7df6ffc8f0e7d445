/*
 * Pins down the rotation conventions: which way each angle turns, in what order they apply, and
 * how they read back.
 */
namespace SecondHelping.Tests;

public sealed class RotationTests
{
    /// <summary>
    /// In the last row pitch gives y = -sin 30 = -0.5, and the roll of 77 changes nothing because
    /// it spins about the forward axis.
    /// </summary>
    [Theory]
    [InlineData(0, 90, 0, 1, 0, 0)]
    [InlineData(90, 0, 0, 0, -1, 0)]
    [InlineData(30, 180, 77, 0, -0.5, -0.866)]
    public void Yaw_turns_to_the_right_pitch_looks_down_and_roll_comes_first(
        float pitch, float yaw, float roll, float x, float y, float z)
    {
        var forward = new Vector3(x, y, z);
        Near.Equal(forward, Vector3.Transform(Vector3.UnitZ, Rotations.Euler(pitch, yaw, roll)));
        Near.Equal(forward, Vector3.Transform(Vector3.UnitZ, Rotations.Facing(forward * 7)));
    }

    /// <summary>
    /// Looking straight down, yaw and roll share an axis, so 50 and 20 read back as yaw 30 and roll
    /// 0.
    /// </summary>
    [Theory]
    [InlineData(20, 130, 40, 20, 130, 40)]
    [InlineData(-20, -70, -1, 340, 290, 359)]
    [InlineData(0, 360, 0, 0, 0, 0)]
    [InlineData(90, 50, 20, 90, 30, 0)]
    public void Angles_read_back_within_one_turn(float pitch, float yaw, float roll, float x, float y, float z) =>
        Near.Equal(new Vector3(x, y, z), Rotations.Euler(pitch, yaw, roll).ToEuler(), 0.05f);
}
