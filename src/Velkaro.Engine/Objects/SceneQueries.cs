using System.Diagnostics.CodeAnalysis;

namespace Velkaro.Engine;

/// <summary>Whether an object still exists, and searches of the hierarchy. The searches are for set-up, not for each frame.</summary>
public static class SceneQueries
{
    extension([NotNullWhen(true)] SceneObject? sceneObject)
    {
        /// <summary>False for null and for a destroyed object.</summary>
        public bool IsAlive => sceneObject is { IsDestroyed: false };
    }

    extension([NotNullWhen(true)] Component? component)
    {
        /// <summary>False for null and for a component of a destroyed object.</summary>
        public bool IsAlive => component is { SceneObject.IsDestroyed: false };
    }

    extension([NotNullWhen(true)] Transform? transform)
    {
        /// <summary>False for null and for the transform of a destroyed object.</summary>
        public bool IsAlive => transform is { SceneObject.IsDestroyed: false };
    }

    extension(SceneObject sceneObject)
    {
        /// <summary>The object and everything beneath it, parents first, switched on or not.</summary>
        public IEnumerable<SceneObject> Tree()
        {
            var waiting = new Stack<SceneObject>([sceneObject]);
            while (waiting.TryPop(out var next))
            {
                yield return next;
                for (var i = next.Transform.Children.Count - 1; i >= 0; i--)
                {
                    waiting.Push(next.Transform.Children[i].SceneObject);
                }
            }
        }

        /// <summary>The first object of that name beneath this one, at any depth, or null.</summary>
        public SceneObject? Find(string name) => sceneObject.Tree().Skip(1).FirstOrDefault(child => child.Name == name);

        /// <summary>Every component of a type here and beneath, switched on or not.</summary>
        public IEnumerable<T> GetAllInChildren<T>() where T : class =>
            sceneObject.Tree().SelectMany(child => child.Components.ToArray()).OfType<T>();

        /// <summary>The first component of a type here or beneath, switched on or not, or null.</summary>
        public T? GetInChildren<T>() where T : class
        {
            var found = sceneObject.Get<T>();
            for (var i = 0; found is null && i < sceneObject.Transform.Children.Count; i++)
            {
                found = sceneObject.Transform.Children[i].SceneObject.GetInChildren<T>();
            }

            return found;
        }

        /// <summary>The nearest component of a type here or above, or null.</summary>
        public T? GetInParents<T>() where T : class =>
            sceneObject.Get<T>() ?? sceneObject.Transform.Parent?.SceneObject.GetInParents<T>();
    }
}
