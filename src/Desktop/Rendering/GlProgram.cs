/*
 * Compiles and links a pair of shaders, throwing with the driver's log if a step fails, then ties
 * the samplers to their texture units. Callers look up further uniforms with Find and call Use
 * before they set them or draw.
 */
using Engine.Rendering;
using Silk.NET.OpenGL;

namespace Desktop.Rendering;

/// <summary>A fragment shader linked with the common vertex shader; its sampler n reads texture unit n.</summary>
internal sealed class GlProgram : IDisposable
{
    private readonly GL _gl;
    private readonly uint _handle;

    public GlProgram(GL gl, string fragmentSource)
    {
        _gl = gl;
        _handle = gl.CreateProgram();
        Attach(ShaderType.VertexShader, Shaders.Vertex);
        Attach(ShaderType.FragmentShader, fragmentSource);
        gl.LinkProgram(_handle);
        if (gl.GetProgram(_handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"A shader did not link: {gl.GetProgramInfoLog(_handle)}");

        // Uniform1 writes to the program in use, so this one has to be current first.
        Use();
        // A sampler the shader does not use may have location -1, which OpenGL ignores, so the
        // loop suits every shader.
        for (var unit = 0; unit < DrawBatch.MaxTextures; unit++)
            gl.Uniform1(Find($"textures[{unit}]"), unit);
    }

    public int Find(string uniform) => _gl.GetUniformLocation(_handle, uniform);

    public void Use() => _gl.UseProgram(_handle);

    public void Dispose() => _gl.DeleteProgram(_handle);

    private void Attach(ShaderType type, string source)
    {
        var shader = _gl.CreateShader(type);
        _gl.ShaderSource(shader, source);
        _gl.CompileShader(shader);
        if (_gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"A shader did not compile: {_gl.GetShaderInfoLog(shader)}");
        _gl.AttachShader(_handle, shader);
        // An attached shader is only marked here; it goes when the program is deleted.
        _gl.DeleteShader(shader);
    }
}
