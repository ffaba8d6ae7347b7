-- Lua half of the host bindings: class tables, member lookup and the error shims.
-- Host functions never raise: they return the error marker E and a message, and the
-- shims below raise it from Lua, so no Lua error ever unwinds through host frames.
local E, gc, tostr = ...
local error, rawget, rawset, setmetatable, tostring, type = error, rawget, rawset, setmetatable, tostring, type
local concat, find, gmatch = table.concat, string.find, string.gmatch
local traceback = debug.traceback

local B = {}

local TRACEBACK = "\nstack traceback:"

-- Error handler of every protected call made by the host. A message that already carries a traceback
-- (raised again by a resume, coroutine.start or an event) keeps it as the one traceback; below it go
-- the caller's script frames, without this layer's own frames and the C functions between them.
function B.traceback(m)
  if type(m) ~= "string" then m = tostring(m) end
  if not find(m, TRACEBACK, 1, true) then
    return traceback(m, 2)
  end
  local frames = {}
  for frame in gmatch(traceback("", 2), "\n(\t[^\n]*)") do
    if not find(frame, "^\tvorlane/") and not find(frame, "^\t%[C%]:") then
      frames[#frames + 1] = frame
    end
  end
  if #frames == 0 then
    return m
  end
  return m .. "\n" .. concat(frames, "\n")
end

local function pass(r, ...)
  if r == E then error((...), 2) end
  return r, ...
end

-- Shims by result shape: 0 none, 1 one value, 2 any number of values, 3 raw (the function never fails).
B.shims = {
  [0] = function(f) return function(...) local r, m = f(...) if r == E then error(m, 2) end end end,
  [1] = function(f) return function(...) local r, m = f(...) if r == E then error(m, 2) end return r end end,
  [2] = function(f) return function(...) return pass(f(...)) end end,
  [3] = function(f) return f end,
}

local function chained(base)
  return setmetatable({}, base and { __index = base } or nil)
end

-- Creates a class: the table scripts see, the instance metatable and the member tables.
function B.class(fullname, base)
  local c = {
    name = fullname,
    methods = chained(base and base.methods),
    getters = chained(base and base.getters),
    setters = chained(base and base.setters),
    sgetters = chained(base and base.sgetters),
    ssetters = chained(base and base.ssetters),
    base = base,
  }
  local methods, getters, setters = c.methods, c.getters, c.setters
  local sgetters, ssetters = c.sgetters, c.ssetters

  c.mt = {
    __index = function(self, k)
      local g = getters[k]
      if g ~= nil then
        local r, m = g(self)
        if r == E then error(m, 2) end
        return r
      end
      return methods[k]
    end,
    __newindex = function(self, k, v)
      local s = setters[k]
      if s == nil then
        error("field or property '" .. tostring(k) .. "' of " .. fullname .. " does not exist or cannot be set", 2)
      end
      local r, m = s(self, v)
      if r == E then error(m, 2) end
    end,
    __gc = gc,
    __tostring = tostr,
    -- Scripts see no metatable: they cannot call __gc by hand or swap the lookups.
    __metatable = false,
  }

  c.table = setmetatable({}, {
    __index = function(_, k)
      local g = sgetters[k]
      if g ~= nil then
        local r, m = g()
        if r == E then error(m, 2) end
        return r
      end
      return methods[k]
    end,
    __newindex = function(_, k, v)
      local s = ssetters[k]
      if s == nil then
        error("static field or property '" .. tostring(k) .. "' of " .. fullname .. " does not exist or cannot be set", 2)
      end
      local r, m = s(v)
      if r == E then error(m, 2) end
    end,
    __tostring = function() return fullname end,
    __metatable = false,
  })
  return c
end

-- Adds a function to a class; visible on instances and on the class table.
function B.add_function(c, name, f, shape)
  local g = B.shims[shape](f)
  rawset(c.methods, name, g)
  rawset(c.table, name, g)
end

-- Adds a property; get or set may be nil (read-only or write-only).
function B.add_property(c, name, get, set, static)
  if static then
    rawset(c.sgetters, name, get)
    rawset(c.ssetters, name, set)
  else
    rawset(c.getters, name, get)
    rawset(c.setters, name, set)
  end
end

-- Creates a read-only table of named values (an enumeration).
function B.enum(fullname, values)
  return setmetatable({}, {
    __index = values,
    __newindex = function(_, k)
      error(fullname .. "." .. tostring(k) .. " is read-only", 2)
    end,
    __tostring = function() return fullname end,
    __metatable = false,
  })
end

-- Stores v at a dotted path below the globals, creating module tables on the way.
function B.place(path, v)
  local t = _G
  local start = 1
  while true do
    local dot = path:find(".", start, true)
    if not dot then break end
    local key = path:sub(start, dot - 1)
    local nt = rawget(t, key)
    if nt == nil then nt = {} rawset(t, key, nt) end
    t = nt
    start = dot + 1
  end
  rawset(t, path:sub(start), v)
end

-- Puts the host's module searcher right after the preload searcher.
function B.install_searcher(f)
  table.insert(package.loaders, 2, B.shims[2](f))
end

-- Calls t[name](t, ...) for the host; a missing function is an error.
function B.call_method(t, name, ...)
  local f = t[name]
  if f == nil then error("function '" .. tostring(name) .. "' does not exist", 0) end
  return f(t, ...)
end

-- Reads t[k] with metamethods, for the host.
function B.get_field(t, k)
  return t[k]
end

-- Metatables of the value types; the value libraries fill them when the state starts.
B.values = { Vector2 = {}, Vector3 = {}, Vector4 = {}, Quaternion = {}, Color = {} }

-- Weak map of object slot -> userdata, so one host object always has one userdata.
B.objects = setmetatable({}, { __mode = "v" })

return B
