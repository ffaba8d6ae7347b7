-- Value libraries: the Lua side of host vectors, quaternions and colours. The host pushes these values
-- as tables of numbers with the library as metatable, and reads any table with the same fields.
local mts = ...
local getmetatable, setmetatable, sqrt, type = getmetatable, setmetatable, math.sqrt, type
local format = string.format

local function library(name)
  local lib = mts[name]
  lib.__index = lib
  _G[name] = lib
  return lib
end

local function lerp(a, b, t)
  return a + (b - a) * t
end

-- Vector2
local V2 = library("Vector2")
function V2.New(x, y) return setmetatable({ x = x or 0, y = y or 0 }, V2) end
function V2.__add(a, b) return V2.New(a.x + b.x, a.y + b.y) end
function V2.__sub(a, b) return V2.New(a.x - b.x, a.y - b.y) end
function V2.__mul(a, b)
  if type(a) == "number" then return V2.New(a * b.x, a * b.y) end
  return V2.New(a.x * b, a.y * b)
end
function V2.__div(a, d) return V2.New(a.x / d, a.y / d) end
function V2.__unm(a) return V2.New(-a.x, -a.y) end
function V2.__eq(a, b) return a.x == b.x and a.y == b.y end
function V2.__tostring(a) return format("(%.2f, %.2f)", a.x, a.y) end
function V2.Magnitude(a) return sqrt(a.x * a.x + a.y * a.y) end
function V2.Normalize(a) local m = V2.Magnitude(a) if m == 0 then return V2.New() end return V2.New(a.x / m, a.y / m) end
function V2.Dot(a, b) return a.x * b.x + a.y * b.y end
function V2.Distance(a, b) return V2.Magnitude(a - b) end
function V2.Lerp(a, b, t) return V2.New(lerp(a.x, b.x, t), lerp(a.y, b.y, t)) end
function V2:Clone() return V2.New(self.x, self.y) end

-- Vector3
local V3 = library("Vector3")
function V3.New(x, y, z) return setmetatable({ x = x or 0, y = y or 0, z = z or 0 }, V3) end
function V3.__add(a, b) return V3.New(a.x + b.x, a.y + b.y, a.z + b.z) end
function V3.__sub(a, b) return V3.New(a.x - b.x, a.y - b.y, a.z - b.z) end
function V3.__mul(a, b)
  if type(a) == "number" then return V3.New(a * b.x, a * b.y, a * b.z) end
  return V3.New(a.x * b, a.y * b, a.z * b)
end
function V3.__div(a, d) return V3.New(a.x / d, a.y / d, a.z / d) end
function V3.__unm(a) return V3.New(-a.x, -a.y, -a.z) end
function V3.__eq(a, b) return a.x == b.x and a.y == b.y and a.z == b.z end
function V3.__tostring(a) return format("(%.2f, %.2f, %.2f)", a.x, a.y, a.z) end
function V3.Magnitude(a) return sqrt(a.x * a.x + a.y * a.y + a.z * a.z) end
function V3.Normalize(a) local m = V3.Magnitude(a) if m == 0 then return V3.New() end return V3.New(a.x / m, a.y / m, a.z / m) end
function V3.Dot(a, b) return a.x * b.x + a.y * b.y + a.z * b.z end
function V3.Cross(a, b) return V3.New(a.y * b.z - a.z * b.y, a.z * b.x - a.x * b.z, a.x * b.y - a.y * b.x) end
function V3.Distance(a, b) return V3.Magnitude(a - b) end
function V3.Lerp(a, b, t) return V3.New(lerp(a.x, b.x, t), lerp(a.y, b.y, t), lerp(a.z, b.z, t)) end
function V3:Clone() return V3.New(self.x, self.y, self.z) end

-- Vector4
local V4 = library("Vector4")
function V4.New(x, y, z, w) return setmetatable({ x = x or 0, y = y or 0, z = z or 0, w = w or 0 }, V4) end
function V4.__add(a, b) return V4.New(a.x + b.x, a.y + b.y, a.z + b.z, a.w + b.w) end
function V4.__sub(a, b) return V4.New(a.x - b.x, a.y - b.y, a.z - b.z, a.w - b.w) end
function V4.__mul(a, s) return V4.New(a.x * s, a.y * s, a.z * s, a.w * s) end
function V4.__eq(a, b) return a.x == b.x and a.y == b.y and a.z == b.z and a.w == b.w end
function V4.__tostring(a) return format("(%.2f, %.2f, %.2f, %.2f)", a.x, a.y, a.z, a.w) end

-- Quaternion
local Q = library("Quaternion")
function Q.New(x, y, z, w) return setmetatable({ x = x or 0, y = y or 0, z = z or 0, w = w or 1 }, Q) end
function Q.__mul(a, b)
  if getmetatable(b) == V3 then
    -- v' = v + w t + q x t, with t = 2 (q x v)
    local tx, ty, tz = 2 * (a.y * b.z - a.z * b.y), 2 * (a.z * b.x - a.x * b.z), 2 * (a.x * b.y - a.y * b.x)
    return V3.New(b.x + a.w * tx + a.y * tz - a.z * ty, b.y + a.w * ty + a.z * tx - a.x * tz, b.z + a.w * tz + a.x * ty - a.y * tx)
  end
  return Q.New(a.w * b.x + a.x * b.w + a.y * b.z - a.z * b.y, a.w * b.y + a.y * b.w + a.z * b.x - a.x * b.z,
    a.w * b.z + a.z * b.w + a.x * b.y - a.y * b.x, a.w * b.w - a.x * b.x - a.y * b.y - a.z * b.z)
end
function Q.__eq(a, b) return a.x == b.x and a.y == b.y and a.z == b.z and a.w == b.w end
function Q.__tostring(a) return format("(%.3f, %.3f, %.3f, %.3f)", a.x, a.y, a.z, a.w) end
-- Rotation by Euler angles in degrees (z, then x, then y).
function Q.Euler(x, y, z)
  local r = math.pi / 360
  local sx, cx = math.sin(x * r), math.cos(x * r)
  local sy, cy = math.sin(y * r), math.cos(y * r)
  local sz, cz = math.sin(z * r), math.cos(z * r)
  return Q.New(cy * sx * cz + sy * cx * sz, sy * cx * cz - cy * sx * sz, cy * cx * sz - sy * sx * cz, cy * cx * cz + sy * sx * sz)
end

-- Color (r, g, b, a from 0 to 1)
local C = library("Color")
function C.New(r, g, b, a) return setmetatable({ r = r or 0, g = g or 0, b = b or 0, a = a or 1 }, C) end
function C.__add(a, b) return C.New(a.r + b.r, a.g + b.g, a.b + b.b, a.a + b.a) end
function C.__sub(a, b) return C.New(a.r - b.r, a.g - b.g, a.b - b.b, a.a - b.a) end
function C.__mul(a, b)
  if type(b) == "number" then return C.New(a.r * b, a.g * b, a.b * b, a.a * b) end
  return C.New(a.r * b.r, a.g * b.g, a.b * b.b, a.a * b.a)
end
function C.__eq(a, b) return a.r == b.r and a.g == b.g and a.b == b.b and a.a == b.a end
function C.__tostring(a) return format("RGBA(%.3f, %.3f, %.3f, %.3f)", a.r, a.g, a.b, a.a) end
function C.Lerp(a, b, t) return C.New(lerp(a.r, b.r, t), lerp(a.g, b.g, t), lerp(a.b, b.b, t), lerp(a.a, b.a, t)) end

-- Constant values, made fresh on each read so scripts cannot change them by accident.
local function constants(lib, values)
  setmetatable(lib, { __index = function(_, k)
    local v = values[k]
    if v then return lib.New(v[1], v[2], v[3], v[4]) end
  end })
end
constants(V2, { zero = { 0, 0 }, one = { 1, 1 }, up = { 0, 1 }, down = { 0, -1 }, left = { -1, 0 }, right = { 1, 0 } })
constants(V3, { zero = { 0, 0, 0 }, one = { 1, 1, 1 }, up = { 0, 1, 0 }, down = { 0, -1, 0 }, left = { -1, 0, 0 },
  right = { 1, 0, 0 }, forward = { 0, 0, 1 }, back = { 0, 0, -1 } })
constants(V4, { zero = { 0, 0, 0, 0 }, one = { 1, 1, 1, 1 } })
constants(Q, { identity = { 0, 0, 0, 1 } })
constants(C, { white = { 1, 1, 1, 1 }, black = { 0, 0, 0, 1 }, clear = { 0, 0, 0, 0 }, red = { 1, 0, 0, 1 },
  green = { 0, 1, 0, 1 }, blue = { 0, 0, 1, 1 }, yellow = { 1, 0.92156863, 0.015686275, 1 }, gray = { 0.5, 0.5, 0.5, 1 } })
