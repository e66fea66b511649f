namespace Brontal.Desktop;

/// <summary>A closed shape around the camera, further off than any scenery, that shows the sky material.</summary>
internal sealed class SkyDome
{
    private const float Radius = 95;

    private readonly MeshRenderer m_Renderer = new SceneObject("Sky").Add(new MeshRenderer { Mesh = Octahedron() });

    public Renderer Around(Camera camera)
    {
        m_Renderer.Material = Lighting.Skybox;
        m_Renderer.Transform.LocalPosition = camera.Transform.Position;
        return m_Renderer;
    }

    // The faces are wound to be seen from within.
    private static Mesh Octahedron()
    {
        Vector3[] corners = [Vector3.UnitY, -Vector3.UnitY, Vector3.UnitX, Vector3.UnitZ, -Vector3.UnitX, -Vector3.UnitZ];
        return new Mesh(
            [.. corners.Select(corner => new Vertex(corner * Radius, -corner))],
            [0, 2, 3, 0, 3, 4, 0, 4, 5, 0, 5, 2, 1, 3, 2, 1, 4, 3, 1, 5, 4, 1, 2, 5]);
    }
}
