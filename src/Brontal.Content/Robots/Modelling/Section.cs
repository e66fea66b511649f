namespace Brontal.Content;

/// <summary>A level cut through a loft: its height, its size, and how far its middle lies ahead and to the right.</summary>
public readonly record struct Section(double Y, double Width, double Depth, double Z = 0, double X = 0)
{
    public static implicit operator Section((double Y, double Width, double Depth) cut) => new(cut.Y, cut.Width, cut.Depth);

    public static implicit operator Section((double Y, double Width, double Depth, double Z) cut) =>
        new(cut.Y, cut.Width, cut.Depth, cut.Z);

    public static implicit operator Section((double Y, double Width, double Depth, double Z, double X) cut) =>
        new(cut.Y, cut.Width, cut.Depth, cut.Z, cut.X);

    /// <summary>Too thin for a bevel to show.</summary>
    public bool IsSlight => Math.Min(Width, Depth) < .125;

    /// <summary>The middles of the four sides.</summary>
    public Vector3[] Diamond() =>
        [(Spot)(X, Y, Z + Depth / 2), (Spot)(X + Width / 2, Y, Z), (Spot)(X, Y, Z - Depth / 2), (Spot)(X - Width / 2, Y, Z)];

    /// <summary>The eight corners, once a share of the shorter side has been cut off each of the four.</summary>
    public Vector3[] Ring(double chamfer)
    {
        var (w, d, cut) = (Width / 2, Depth / 2, Math.Min(Width, Depth) * chamfer);
        var middle = (Spot)(X, Y, Z);
        Spot[] corners =
        [
            (w - cut, 0, d), (w, 0, d - cut), (w, 0, cut - d), (w - cut, 0, -d),
            (cut - w, 0, -d), (-w, 0, cut - d), (-w, 0, d - cut), (cut - w, 0, d),
        ];
        return Array.ConvertAll(corners, corner => corner.Vector + middle);
    }

    public Section Shrunk(double margin) => this with { Width = Width - 2 * margin, Depth = Depth - 2 * margin };
}
