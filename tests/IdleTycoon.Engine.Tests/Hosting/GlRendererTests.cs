/*
 * Checks that a GL renderer name is sorted into software or GPU from its text alone, and that an
 * unknown (null) name counts as a GPU.
 */
namespace IdleTycoon.Engine.Tests.Hosting;

public sealed class GlRendererTests
{
    /// <summary>
    /// "LLVM" alone cannot decide it: llvmpipe and the radeonsi GPU row both carry that word.
    /// </summary>
    [Theory]
    [InlineData("llvmpipe (LLVM 15.0.6, 256 bits)", true)]
    [InlineData("softpipe", true)]
    [InlineData("Google SwiftShader", true)]
    [InlineData("GDI Generic", true)]
    [InlineData("NVIDIA GeForce RTX 3060/PCIe/SSE2", false)]
    [InlineData("AMD Radeon Graphics (radeonsi, renoir, LLVM 15.0.6, DRM 3.49)", false)]
    [InlineData(null, false)]
    public void Software_renderers_are_told_from_GPUs(string? name, bool software) =>
        Assert.Equal(software, GlRenderer.IsSoftware(name));
}
