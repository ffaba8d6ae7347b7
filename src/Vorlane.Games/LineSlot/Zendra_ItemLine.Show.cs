// Revealing a drawn line segment by segment, running its particle along it, hiding and clearing.
using System.Numerics;
using Vorlane.Engine;

namespace Vorlane.Games.LineSlot;

public sealed partial class Zendra_ItemLine
{
    /// <summary>
    /// Five columns give six segments: edge to column 0, four between columns, and column 4 to the
    /// other edge. They join seven points, so segment 5 ends at point 6.
    /// </summary>
    private const int Segments = Columns + 1;

    /// <summary>
    /// Index into both _lineList and _pointList, which DrawLine extends together; -1 until a line
    /// is shown.
    /// </summary>
    public int _curShowLine { get; private set; } = -1;
    public int _curShowLineFragment { get; private set; }
    /// <summary>
    /// Here -1 has two uses: nothing started yet, and all particles running together.
    /// </summary>
    public int _curShowParticles { get; private set; } = -1;
    public int _curShowParticlesFragment { get; private set; }
    /// <summary>
    /// Fraction of the current segment already revealed; it returns to 0 at each joint.
    /// </summary>
    public float _tLine { get; private set; }
    public float _tParticles { get; private set; }

    /// <summary>Segments per second.</summary>
    public float _speed { get; private set; } = 4;

    public bool _showLine { get; private set; }
    public bool _showLineLoop { get; private set; }
    public bool _showParticles { get; private set; }
    public bool _showParticlesLoop { get; private set; }

    /// <summary>Starts revealing line <paramref name="index"/> from its left end.</summary>
    public void ShowLine(int index, bool loop)
    {
        _tLine = 0;
        _showLine = true;
        _curShowLineFragment = 0;
        // The previous line is parked before the new one is placed. In a loop both are the same
        // line, so parking afterwards would hide it again.
        if (_curShowLine != -1 && _curShowLine < _lineList.Count)
        {
            Park(_lineList[_curShowLine]);
        }
        var segments = _lineList[index];
        var points = _pointList[index];
        for (int j = 0; j < segments.Count; j++)
        {
            // The pivot is at the left middle, so an X scale of 0 collapses the segment onto its
            // starting joint and growth runs towards the next one. The position must be restored
            // too, since the line may be parked.
            segments[j].LocalScale = new Vector3(0, 1, 1);
            segments[j].LocalPosition = points[j];
        }
        _showLineLoop = loop;
        _curShowLine = index;
    }

    /// <summary>Starts the particle of line <paramref name="index"/>, or of every line with -1.</summary>
    public void ShowParticles(int index, bool loop)
    {
        _tParticles = 0;
        _showParticles = true;
        _curShowParticlesFragment = 0;
        if (index == -1)
        {
            // The first call with -1 makes one particle per line drawn so far. Later calls reuse
            // them until ClearEffect empties the list, and a call for a single line relies on its
            // particle existing.
            if (_particlesList.Count == 0)
            {
                for (int k = 0; k < _lineList.Count && _particlesPrefab is not null; k++)
                {
                    _particlesList.Add(_particlesPrefab.Instantiate(Transform).Transform);
                }
            }
            else
            {
                _particlesList.ForEach(Restart);
            }
        }
        else
        {
            if (_curShowParticles >= 0 && _curShowParticles < _particlesList.Count && EngineObject.IsLive(_particlesList[_curShowParticles]))
            {
                _particlesList[_curShowParticles].SceneObject.SetActive(false);
            }
            Restart(_particlesList[index]);
        }
        _showParticlesLoop = loop;
        _curShowParticles = index;
    }

    /// <summary>Sets the speed so that seven segments take <paramref name="time"/> seconds.</summary>
    public void SetMotionTime(float time) => _speed = 7 / time;

    /// <summary>Stops and hides every line and particle; the lines stay drawn.</summary>
    public void HideAll()
    {
        _showLine = false;
        _showParticles = false;
        // Only positions change, so ShowLine can bring any of these lines back without another
        // DrawLine.
        _lineList.ForEach(Park);
        foreach (var particle in _particlesList)
        {
            particle.SceneObject.SetActive(false);
        }
    }

    /// <summary>Forgets every drawn line (its segments go back to the pool) and destroys the particles.</summary>
    public void ClearEffect()
    {
        if (_lineList.Count > 0)
        {
            _showLine = false;
            _curShowLine = -1;
            _curShowLineFragment = 0;
            // The pool lends the same segments again from its front, so the lists below must be
            // emptied with it; a line kept here would share segments with the next one drawn.
            Zendra_LinesManager.Instance?.RemoveAllLinesFromPool();
            _lineList.ForEach(l => l.Clear());
            _lineList.Clear();
            _pointList.Clear();
        }
        if (_particlesList.Count > 0)
        {
            // Stopping the run before the list is emptied keeps Update from indexing particles
            // that are gone.
            _showParticles = false;
            _curShowParticles = -1;
            _curShowParticlesFragment = 0;
            foreach (var particle in _particlesList)
            {
                EngineObject.Destroy(particle.SceneObject);
            }
            _particlesList.Clear();
        }
    }

    protected override void Update()
    {
        // Speed is in segments per second, so at the default 4 a frame of 0.1 s advances 0.4 of a
        // segment, for the reveal and the particles alike.
        float step = Time.DeltaTime * _speed;
        if (_showLine)
        {
            RevealStep(step);
        }
        if (_showParticles)
        {
            ParticleStep(step);
        }
    }

    private void RevealStep(float step)
    {
        _tLine += step;
        var segments = _lineList[_curShowLine];
        // With steps of 0.4 the fraction goes 0.4, 0.8, 1.2; the third step ends the segment and
        // the extra 0.2 is dropped. At most one segment ends per frame.
        if (_tLine >= 1)
        {
            _tLine = 0;
            // The last partial scale was below 1, for example 0.8, so the finished segment is set
            // to full length here.
            segments[_curShowLineFragment].LocalScale = Vector3.One;
            _curShowLineFragment++;
            if (_curShowLineFragment == Segments)
            {
                if (_showLineLoop)
                {
                    ShowLine(_curShowLine, true);
                }
                else
                {
                    // The line stays fully visible; the segment index rests at 6 and is not used
                    // until ShowLine resets it.
                    _showLine = false;
                }
            }
        }
        else
        {
            segments[_curShowLineFragment].LocalScale = new Vector3(Math.Clamp(_tLine, 0, 1), 1, 1);
        }
    }

    private void ParticleStep(float step)
    {
        _tParticles += step;
        if (_tParticles >= 1)
        {
            _tParticles = 0;
            _curShowParticlesFragment++;
            if (_curShowParticlesFragment == Segments)
            {
                if (_showParticlesLoop)
                {
                    // Passing the current index on means that -1 restarts all particles and any
                    // other value just its own.
                    ShowParticles(_curShowParticles, true);
                }
                else
                {
                    _showParticles = false;
                }
            }
            // No move happens in the frame that ends a segment. After the last one the index is 6,
            // and Move would read point 7 of a list that ends at 6.
            return;
        }
        float u = Math.Clamp(_tParticles, 0, 1);
        if (_curShowParticles == -1)
        {
            // Bounded by both lists, because lines drawn after the particles were made have no
            // particle.
            for (int k = 0; k < _particlesList.Count && k < _pointList.Count; k++)
            {
                Move(_particlesList[k], k, u);
            }
        }
        else
        {
            Move(_particlesList[_curShowParticles], _curShowParticles, u);
        }
    }

    private void Move(Transform particle, int line, float u)
    {
        var points = _pointList[line];
        var from = points[_curShowParticlesFragment];
        var to = points[_curShowParticlesFragment + 1];
        if (line == 0)
        {
            from.X -= 5;
        }
        particle.LocalPosition = from + u * (to - from);
    }

    private static void Park(List<Transform> segments)
    {
        foreach (var segment in segments)
        {
            // Scale and active state are left alone; a parked segment is merely out of the way.
            segment.LocalPosition = PoolSettings.ParkPosition;
        }
    }

    private static void Restart(Transform particle)
    {
        // Switching off first gives an already active particle a fresh activation; setting it on
        // alone would not change its state.
        particle.SceneObject.SetActive(false);
        particle.SceneObject.SetActive(true);
    }
}
