namespace Brontal.Content;

/// <summary>Where a limb is to end: an ankle in the robot's space, a wrist as seen from its shoulder on the chest.</summary>
internal readonly record struct Reach(Limb Limb, Vector3 End, float Flare)
{
    public static Reach AtRest(Limb limb) =>
        new(limb, limb.IsLeg ? limb.End.Rest.Position : limb.End.Rest.Position - limb.Upper.Rest.Position, 0);

    public Vector3 Target(Seat[] seats) => Limb.IsLeg ? End : Socket(seats).Outward(End);

    public Reach To(Vector3 target, float flare, Seat[] seats) =>
        new(Limb, Limb.IsLeg ? target : Socket(seats).Inward(target), flare);

    /// <summary>A foot travels straight; a hand swings round the shoulder.</summary>
    public Reach Toward(Reach other, float t)
    {
        var swing = Quaternion.Slerp(Quaternion.Identity, Space.Between(End, other.End), t);
        var swung = Vector3.Transform(Vector3.Normalize(End), swing) * float.Lerp(End.Length(), other.End.Length(), t);
        return new Reach(Limb, Limb.IsLeg ? Vector3.Lerp(End, other.End, t) : swung, float.Lerp(Flare, other.Flare, t));
    }

    /// <summary>Swings the limb as a whole from its rest towards the target, then opens or closes its hinge.</summary>
    public (Seat Upper, Seat Lower) Bend(Seat[] seats)
    {
        var (socket, end) = (Socket(seats), Target(seats));
        var (root, rest) = (socket.Position, Limb.Upper.Rest);
        var span = Vector3.Transform(Limb.End.Rest.Position - rest.Position, socket.Rotation);
        var flare = float.DegreesToRadians(Flare) * Math.Sign(rest.Position.X) * (Limb.IsLeg ? -1 : 1);
        var swivel = Quaternion.CreateFromAxisAngle(Vector3.Normalize(end - root), flare);
        var swing = swivel * Space.Between(span, end - root) * socket.Rotation;

        var bend = Vector3.Transform(Limb.Lower.Rest.Position - rest.Position, swing);
        var hinge = Limb.Hinge(root, end, Limb.Lower.Local.Position.Length(), Limb.End.Local.Position.Length(), bend);
        var axle = Vector3.Transform(Vector3.UnitX, swing * rest.Rotation);
        return (Limb.Along(root, hinge, axle), Limb.Along(hinge, end, axle));
    }

    /// <summary>The hip or shoulder, turned as far as the body has turned from its rest.</summary>
    private Seat Socket(Seat[] seats)
    {
        var body = Limb.Upper.Parent ?? throw new InvalidOperationException($"{Limb.Upper.Name} hangs from nothing.");
        var seat = seats[body.Index];
        return new Seat(seat.Outward(Limb.Upper.Local.Position), seat.Rotation * Quaternion.Conjugate(body.Rest.Rotation));
    }
}
