/*
 * Builds the hangar's geometry in its constructor, out of boxes and beams. Solid shapes collect in
 * Structure and the glow cards of the lamps in Halos, so that each can become a mesh with its own
 * material. The bay is symmetrical about x = 0, apart from the crates: helpers that take a side
 * expect -1 or 1 and multiply x by it. Depth grows along z, away from the camera, so a smaller z
 * lies in front.
 */
using static Brontal.Content.SceneryFinish;

namespace Brontal.Content;

/// <summary>The bay behind the turntable: ribs that lead to a blast door, with their lamps, pipes and stores.</summary>
internal sealed class HangarModel
{
    /// <summary>
    /// Heights are measured from the turntable's deck, near zero, so the floor lies below it.
    /// </summary>
    public const float FloorHeight = -0.24f;
    public const float DoorDepth = 10;
    public const float RibReach = 3.25f;

    private static readonly Vector2 s_DoorCentre = new(0, 2.3f);

    public HangarModel()
    {
        AddDoor();
        foreach (var side in (int[])[-1, 1])
        {
            AddSideWall(side);
            foreach (var depth in RibDepths)
                AddRib(side, depth);
        }

        AddCrate(new Vector2(-2.45f, 7.6f), 0.8f, stackedOn: 0);
        AddCrate(new Vector2(-2.55f, 7.7f), 0.5f, stackedOn: 0.8f);
        AddCrate(new Vector2(2.4f, 5f), 0.62f, stackedOn: 0);
    }

    /// <summary>
    /// HangarFloor reads these too, to lay a streak of light before each rib.
    /// </summary>
    public static float[] RibDepths => [3, 6.2f, 9.4f];

    public SceneryBuilder Structure { get; } = new();

    public SceneryBuilder Halos { get; } = new();

    private void AddDoor()
    {
        Structure.Box(new Vector3(0, 6, DoorDepth + 0.5f), new Vector3(18, 14, 0.4f), Recess);
        foreach (var side in (int[])[-1, 1])
        {
            // Plates 1.24 high at steps of 1.3 leave grooves of 0.06, and the two columns leave a
            // seam of 0.08 in the middle.
            for (var row = 0; row < 6; row++)
                Structure.Box(new(side * 1.62f, 0.85f + (row * 1.3f), DoorDepth + 0.3f), new(3.16f, 1.24f, 0.2f), Wall);
        }

        Structure.Box(new Vector3(0, 0, DoorDepth + 0.1f), new Vector3(6.4f, 0.26f, 0.2f), Hazard);
        for (var edge = 0; edge < 8; edge++)
        {
            // Neighbouring beams overlap at the corners of the ring. Setting odd edges back by
            // 0.01 keeps their front faces from coinciding and flickering.
            var depth = DoorDepth + (edge % 2 * 0.01f);
            Structure.Beam(Corner(edge, 2.2f, -0.03f), Corner(edge + 1, 2.2f, 0.03f), depth, 0.3f, 0.4f, Girder);
            AddLamp(Corner(edge, 2.08f, 0.14f), Corner(edge + 1, 2.08f, -0.14f), DoorDepth - 0.22f, 0.05f, DimLamp);
        }

        // Corners are 45 degrees apart, and the half step turns the octagon so that it has a flat
        // top and bottom: edge 1 runs from 67.5 to 112.5 degrees. A positive nudge at the start of
        // an edge shortens it, a negative one lengthens it.
        static Vector2 Corner(int index, float radius, float nudge) =>
            s_DoorCentre + Vector2.Transform(new(radius, 0), Matrix3x2.CreateRotation((index + nudge + 0.5f) * MathF.PI / 4));
    }

    private void AddSideWall(int side)
    {
        Structure.Box(new Vector3(side * 4.3f, 6, 6.5f), new Vector3(0.4f, 14, 8), Recess);
        // As wide as the floor, which closes off the sides of a window as wide as 21:9.
        Structure.Box(new Vector3(side * 9.7f, 6, 3.3f), new Vector3(12.6f, 14, 0.3f), Wall);
        foreach (var height in (float[])[0.9f, 1.15f, 3.1f])
            Structure.Box(new Vector3(side * 3.42f, height, 6.4f), new Vector3(0.12f, 0.12f, 6.4f), Girder);
        Structure.Box(new Vector3(side * 2.05f, FloorHeight, 6), new Vector3(0.12f, 0.01f, 8), Hazard);
    }

    /// <summary>
    /// The crown beam ends at x = 0, where it meets the one from the other side. The three beams
    /// get slightly smaller depths in turn, so that their faces do not coincide where they overlap.
    /// </summary>
    private void AddRib(int side, float z)
    {
        Vector2 foot = new(side * RibReach, FloorHeight), knee = new(side * RibReach, 4), crown = new(side * 1.7f, 5.7f);
        var inward = new Vector2(-side * 0.1f, 0);
        Structure.Beam(foot, knee + new Vector2(0, 0.1f), z, 0.5f, 0.5f, Girder);
        Structure.Beam(knee, crown, z, 0.5f, 0.48f, Girder);
        Structure.Beam(crown + new Vector2(side * 0.1f, 0), crown with { X = 0 }, z, 0.5f, 0.46f, Girder);
        Structure.Box(new Vector3(foot.X, 0.1f, z), new Vector3(0.72f, 0.68f, 0.7f), Wall);
        Structure.Box(new Vector3(foot.X - (side * 0.15f), 0.26f, z - 0.35f), new Vector3(0.2f, 0.05f, 0.02f), AmberLamp);
        // The channel stands 0.01 proud of the rib's front, and the narrower lamp lies in front of
        // the channel.
        Structure.Beam(foot with { Y = 0.7f } + inward, knee with { Y = 3.7f } + inward, z - 0.25f, 0.16f, 0.02f, Recess);
        AddLamp(foot with { Y = 0.8f } + inward, knee with { Y = 3.6f } + inward, z - 0.27f, 0.04f, DimLamp);
        AddLamp(new Vector2(side * 1.3f, 5.6f), new Vector2(side * 0.2f, 5.6f), z - 0.25f, 0.05f, CyanLamp);
    }

    /// <summary>
    /// The points must differ, or across cannot be normalised. Because across is derived from
    /// along, the halo faces the camera whichever way the lamp runs.
    /// </summary>
    private void AddLamp(Vector2 from, Vector2 to, float z, float width, SceneryFinish finish)
    {
        var along = to - from;
        var across = Vector2.Normalize(new Vector2(along.Y, -along.X)) * 0.9f;
        Structure.Beam(from, to, z, width, 0.04f, finish);
        Halos.Card(new Vector3((from + to) / 2, z - 0.3f), new Vector3(across, 0), new Vector3(along * 1.7f, 0));
    }

    /// <summary>
    /// Here place holds x and z, and stackedOn is the height of the crate's base above the floor.
    /// The second crate, 0.5 high on 0.8, is centred at -0.24 + 0.8 + 0.25 = 0.81, so it rests on
    /// top of the first.
    /// </summary>
    private void AddCrate(Vector2 place, float size, float stackedOn)
    {
        var centre = new Vector3(place.X, FloorHeight + stackedOn + (size / 2), place.Y);
        Structure.Box(centre, new Vector3(size * 0.96f, size * 0.98f, size * 0.96f), Wall);
        foreach (var level in (float[])[-0.44f, 0.44f])
            Structure.Box(centre + new Vector3(0, level * size, 0), new Vector3(size, size * 0.12f, size), Girder);
        Structure.Box(centre, new Vector3(size * 0.5f, size * 0.16f, size), Hazard);
    }
}
