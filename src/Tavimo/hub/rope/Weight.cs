namespace Tavimo;

/// <summary>The load at the end of a <see cref="Rope"/>.</summary>
public sealed class Weight : Component
{
    /// <summary>How far down the last link the weight hangs.</summary>
    public float distanceFromChainEnd = -0.6f;

    public void ConnectRopeEnd(RigidBody lastLink) =>
        GameObject.Add(new HingeJoint { ConnectedAnchor = new Vector2(0, -distanceFromChainEnd) }).Connect(lastLink);
}
