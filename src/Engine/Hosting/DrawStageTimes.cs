namespace Engine.Hosting;

/// <summary>
/// Where one frame's drawing went, in milliseconds: working out what the cameras see, waiting for the frame
/// before to be finished and shown, and sending this one's draws to the device.
/// </summary>
public readonly record struct DrawStageTimes(double Plan, double Present, double Submit);
