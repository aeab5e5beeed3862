// The engine's namespaces, linked into every project that builds on it.
global using System.Collections;
global using System.Numerics;
global using Quorvane.Engine.Animation;
global using Quorvane.Engine.Audio;
global using Quorvane.Engine.Content;
global using Quorvane.Engine.Hosting;
global using Quorvane.Engine.Input;
global using Quorvane.Engine.Jobs;
global using Quorvane.Engine.Maths;
global using Quorvane.Engine.Objects;
global using Quorvane.Engine.Particles;
global using Quorvane.Engine.Physics;
global using Quorvane.Engine.Rendering;
global using Quorvane.Engine.Routines;
global using Quorvane.Engine.Text;
global using Quorvane.Engine.UI;
